/*
 * Checks that of the views stacked in OrderedViewsManager only those with the highest order show,
 * first with a small recording view and then with real nodes and dialogues. The manager keeps a
 * linked list: last is the top and leads down, first is the bottom and leads up. Walk turns either
 * direction into text such as "b2 a1", which the tests compare with the expected stack.
 */
using Kwen.ADS.Core;
using ViewNode = Kwen.OrderedViewsManager.ViewNode;

namespace Kwen.Tests;

public class OrderedViewTests
{
    // "a5" adds the view a with order 5, "-a" removes it, "xa" destroys it unannounced, "!a" makes it fail, and "ad" flips the ad.
    [Theory]
    [InlineData("a0 b0", "b", "b2 a1")]
    [InlineData("a0 b0 -b", "a", "a1")]
    [InlineData("a5 b5", "ab", "b5 a5")]
    [InlineData("a5 b5 c0", "c", "c6 b5 a5")]
    [InlineData("a5 b1 c3", "a", "a5 c3 b1")]
    [InlineData("a5 b1 c3 -b -a", "c", "c3")]
    [InlineData("a0 b0 b0", "b", "b2 a1")]
    [InlineData("a0 b0 a0", "a", "a3 b2")]
    [InlineData("a0 b0 b-4", "a", "a1 b-4")]
    [InlineData("a0 ad b0", "", "b2 a1")]
    [InlineData("a0 ad b0 ad", "b", "b2 a1")]
    [InlineData("a0 b0 xb -c", "a", "a1")]
    [InlineData("a0 b0 xb c-1", "a", "a1 c-1")]
    [InlineData("a0 b0 c0 !b -c", "a", "a1")]
    public void OnlyTheHighestOrderShows(string steps, string shown, string stack) => Fresh.Run(() =>
    {
        UiStage.Start();
        var views = "abc".ToDictionary(name => name, name => new Node(name.ToString()).Add<View>());
        foreach (var step in steps.Split(' '))
        {
            if (step == "ad")
                AdsInterop.isFullscreenAdVisible ^= true;
            else if (step[0] == '-')
                views[step[1]].RemoveView();
            else if (step[0] == 'x')
                views[step[1]].Destroy();
            else if (step[0] == '!')
                views[step[1]].Fails = true;
            else
                views[step[0]].AddView(int.Parse(step[1..]));
            // An order of 0 puts a view one above the highest: "a0 b0" gives 1 and 2, and a
            // further "a0" lifts a to 3. Other numbers are taken as they stand, so two views with
            // order 5 show together.
            TestApp.Frames(1);
        }

        // A destroyed view can no longer be told to hide and keeps its last Visible value, so
        // names outside the expected stack are left out.
        Assert.Equal(shown, string.Concat(views.Keys.Where(name => views[name].Visible && stack.Contains(name))));
        Assert.Equal(stack.Split(' '), Walk(OrderedViewsManager.last, node => node.down));
        // The same stack is read from the bottom, which catches an insertion or removal that mends
        // only one of the two links.
        Assert.Equal(stack.Split(' ').Reverse(), Walk(OrderedViewsManager.first, node => node.up));
        Assert.Equal(steps.Contains('x'), TestApp.Lines.Any(line => line.Message.Contains("was removed from memory")));
        // In the failing case b throws when c's removal uncovers it. It is dropped from the stack,
        // and a shows in its place.
        Assert.Equal(steps.Contains('!'), TestApp.Errors.Any());
    });

    [Fact]
    public void AnOrderedNodeComesBackWhenUncoveredButNotOnceTheSceneSwitchedItOff() => Fresh.Run(() =>
    {
        UiStage.Start();
        var low = new Node("low").Add<OrderedGameObject>().Node;
        var high = new Node("high").Add<OrderedGameObject>().Node;
        Assert.False(low.Active);
        // Switching the upper node off takes it out of the stack, which brings the lower one back.
        high.Active = false;
        Assert.True(low.Active);
        // This time the scene itself switches the node off. That counts as leaving, so nothing may
        // turn it on again.
        low.Active = false;
        Assert.False(OrderedViewsManager.IsVisibilityAny());
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACoveredDialogueClosesOrWaitsToComeBack(bool closes) => Fresh.Run(() =>
    {
        var panel = new SettingsPanel { contains_external_links = true, disable_on_overlap_view = closes };
        Kit.Dialogue(UiStage.Start(), panel, new(400));
        var links = new List<string>();
        var link = new ExternalLinkComponent { is_static = true };
        // The handlers are attached before the component joins a node, so its first show is heard
        // too.
        link.OnExternalLinkShow += () => links.Add("show");
        link.OnExternalLinkHide += () => links.Add("hide");
        new Node("link").Add(link);
        TestApp.Frames(1);
        panel.TogglePannel();
        TestApp.Seconds(0.5f);

        var warning = WarningPanel.Show("Hello", false, true);
        TestApp.Seconds(0.5f);
        Assert.False(panel.pannel.Node.Active);
        warning.HideMessage();
        TestApp.Seconds(1);
        Assert.Equal((!closes, !closes), (panel.isVisible, panel.pannel.Node.Active));
        // Opening the dialogue hides the link. If being covered closes the dialogue, the link
        // shows again; if the dialogue only waits, the link stays hidden.
        Assert.Equal(closes ? ["show", "hide", "show"] : ["show", "hide"], links);
    });

    [Fact]
    public void ADialogueThatOpensUnderAHigherViewLeavesNoBlockerBehind() => Fresh.Run(() =>
    {
        var panel = new SettingsPanel { contains_external_links = true, order_of_view = 1 };
        Kit.Dialogue(UiStage.Start(), panel, new(400));
        // Order 5 lies above the panel's order of 1, so the panel is covered from the moment it
        // opens.
        new Node("cover").Add<View>().AddView(5);
        TestApp.Frames(1);
        panel.TogglePannel();
        TestApp.Seconds(1);
        Assert.Equal((false, false), (panel.isVisible, panel.blocker.Active));
    });

    /// <summary>
    /// Follows the links lazily until null and yields name and order, such as "a1". Each value is
    /// cast to View, so it fits only stacks made of that class.
    /// </summary>
    private static IEnumerable<string> Walk(ViewNode? node, Func<ViewNode, ViewNode?> next)
    {
        for (; node is not null; node = next(node))
            yield return $"{((View)node.value!).Name}{node.order}";
    }

    private sealed class View : Component, IOrderedView
    {
        public bool Visible { get; private set; }

        public bool Fails { get; set; }

        /// <summary>
        /// When Fails is set the throw comes before the assignment, so Visible keeps its earlier
        /// value.
        /// </summary>
        public void OnVisibilityChanged(bool visible) => Visible = Fails ? throw new InvalidOperationException("broken") : visible;
    }
}
