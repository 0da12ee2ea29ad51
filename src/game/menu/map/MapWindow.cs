/*
 * Each window shows one of three states, chosen by comparing the player's progress with the
 * progress its Location row needs. On adds the touch area, the resident if there is one, and the
 * component. Show then resets everything and picks the state; when progress is exactly what is
 * needed, it only starts a timer, and Open does the rest when that ends or when OpenNow completes
 * it early.
 */
using Game.Data;
using Wumble.Cast;

namespace Game;

/// <summary>A window of the family: shuttered until its chapter, then glowing round a sleeper, then starred, with somebody awake.</summary>
public sealed class MapWindow : Component
{
    private const float OpensAfterSeconds = 1.2f;
    private const float TouchSize = 0.95f;

    private static readonly Clip Beckon =
        new Clip("beckon", 1.4f, Loops: true).Sway(Clip.Self, Channel.ScaleX, 0.05f).Sway(Clip.Self, Channel.ScaleY, 0.05f);

    private readonly Character? resident;
    private readonly Node[] shutters;
    private readonly Node glow;
    private readonly Node star;
    private readonly Particles snores;
    private readonly GameState needed;
    private Tween? opening;

    /// <summary>
    /// Finds its parts by names built from the window's own: for "mom", the children
    /// "mom-shutter-left" and "mom-star". The glow is looked up from the parent instead.
    /// </summary>
    private MapWindow(Node window, Character? resident)
    {
        this.resident = resident;
        needed = Location.Of(window)!.Needed;
        shutters = [window[$"{window.Name}-shutter-left"], window[$"{window.Name}-shutter-right"]];
        glow = window.Parent![$"{window.Name}-glow"];
        star = window[$"{window.Name}-star"];
        snores = new Node("snores", window, new(0.22f, 0.12f)) { Order = 1 }
            .Add(new Particles(Effects.Snores with { Size = 0.12f, Speed = (0.2f, 0.25f), Sway = 0.04f }));
    }

    /// <summary>Brings a window of the map's art to life. The lighthouse's upper rooms have no resident.</summary>
    public static MapWindow On(Node window, Who? who = null)
    {
        window.Add(new BoxCollider(Rect.Around(Vector2.Zero, new(TouchSize))));
        return window.Add(new MapWindow(window, who is { } known ? MapCast.Peeking(known, window[$"{window.Name}-mouth"]) : null));
    }

    public void Show(GameState progress)
    {
        // Show may be called again, so whatever an earlier call started ends first; a timer left
        // running would open the shutters over the new state.
        opening?.Kill();
        snores.Stop();
        ClipPlayer.Of(Node.Parent!).Stop(blend: 0);
        // Relies on the order of the GameState values: below needed stays shuttered, equal opens
        // after the delay, above is passed.
        var passed = progress > needed;
        (star.Active, glow.Active) = (passed, false);
        foreach (var shutter in shutters)
        {
            // A swing still running would go on narrowing the shutter after its scale is set back
            // to one.
            shutter.KillTweens();
            (shutter.Active, shutter.LocalScale) = (!passed, Vector2.One);
        }
        resident?.Node.Active = passed;
        if (passed)
            resident?.Wear(Outfit.Day).Play(Motions.Idle);
        else if (progress == needed)
            opening = Tween.Call(OpensAfterSeconds, Open).InRealTime();
    }

    /// <summary>Swings the shutters open, if they are still waiting to.</summary>
    public void OpenNow() => opening?.Complete();

    private void Open()
    {
        // Each shutter shrinks to no width at full height, and is switched off once it is too thin
        // to see.
        foreach (var shutter in shutters)
            shutter.ScaleTo(new Vector2(0, 1), 0.5f).Eased(Ease.InOutSine).OnComplete(() => shutter.Active = false);
        // A room without a resident only loses its shutters: no glow, beckoning or snores.
        if (resident is null)
            return;
        resident.Node.Active = glow.Active = true;
        ClipPlayer.Of(Node.Parent!).Play(Beckon);
        // The grandmother is up before everybody.
        if (resident.Who == Who.Grandmother)
        {
            resident.Play(Motions.Wave with { Loops = true });
            return;
        }
        resident.Wear(resident.Owns(Outfit.Night) ? Outfit.Night : Outfit.Day).Play(Motions.Doze);
        snores.Play();
    }
}
