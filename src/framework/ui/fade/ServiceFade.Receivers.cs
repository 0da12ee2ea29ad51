/*
 * Keeps the listeners of the screen's fade and tells them when it darkens or clears. The list is
 * static, so a receiver stays in it until it is removed.
 */
namespace Kwen;

public partial class ServiceFade
{
    private static readonly List<IFadeCallbackReceiver> fade_receivers = [];

    public static void AddReceiver(IFadeCallbackReceiver receiver)
    {
        // Adding a receiver twice has no effect, so it hears each notice once.
        if (IndexOf(receiver) < 0)
            fade_receivers.Add(receiver);
    }

    public static void RemoveReceiver(IFadeCallbackReceiver receiver)
    {
        if (IndexOf(receiver) is >= 0 and var index)
            fade_receivers.RemoveAt(index);
    }

    public static void RemoveReceiver<T>() where T : IFadeCallbackReceiver => fade_receivers.RemoveAll(receiver => receiver is T);

    public static T? FindReceiver<T>() where T : class, IFadeCallbackReceiver => fade_receivers.OfType<T>().FirstOrDefault();

    private static int IndexOf(IFadeCallbackReceiver receiver) => fade_receivers.FindIndex(held =>
    {
        var equal = false;
        // A receiver whose Equals throws counts as not equal, and the search goes on.
        return Utils.Try(() => equal = held.Equals(receiver), nameof(ServiceFade)) && equal;
    });

    private static void TellDarkening() => Tell(receiver => receiver.OnScreenBeganToGetDark());

    private static void TellVisible() => Tell(receiver => receiver.OnScreenBecameFullyVisible());

    private static void Tell(Action<IFadeCallbackReceiver> notice)
    {
        // Walks a copy, since a receiver may add or remove receivers while it is being told. Each
        // call is guarded separately, so one failure does not silence the rest.
        foreach (var receiver in fade_receivers.ToArray())
            Utils.Try(() => notice(receiver), nameof(ServiceFade));
    }
}
