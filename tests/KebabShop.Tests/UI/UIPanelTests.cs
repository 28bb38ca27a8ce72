/*
 * Checks the animated entrances and exits of a panel, and how they combine with plain Show and
 * Hide. An entrance opens the display group at once and moves the panel towards its targets, while
 * an exit keeps the group open until the targets are met. Scale, position and colour each have
 * their own target, and a target set by one animation stays in force for the next, which several
 * tests depend on. NewPanel supplies an initialized panel whose scene values the test chooses, and
 * stepping the host moves it.
 */
using KebabShop.Engine.Hosting;
using System.Numerics;
using KebabShop.Engine.Mathematics;
using KebabShop.Engine.UI;
using KebabShop.Game.Core;
using KebabShop.Game.UI;
using static KebabShop.Tests.UI.UIFixtures;

namespace KebabShop.Tests.UI;

public class UIPanelTests
{
    /// <summary>
    /// The optional values pass through to AddPanel, which uses scale one, position zero and white
    /// for those left out. Initialize comes after the scene is built, so the panel takes the chosen
    /// values as its resting state.
    /// </summary>
    private static (HeadlessHost host, ProbePanel panel) NewPanel(bool open = true, Vector3? scale = null,
        Vector3? position = null, Color? colour = null)
    {
        ProbePanel panel = null;
        var host = NewHost(s => panel = AddPanel<ProbePanel>(s, UIPanels.CautionPanel, open, scale, position, colour));
        panel.Initialize(NewManager());
        return (host, panel);
    }

    [Fact]
    public void APanelAtRestKeepsItsSceneScalePositionAndColour()
    {
        var colour = new Color(0.2f, 0.4f, 0.6f, 0.8f);
        var (host, panel) = NewPanel(scale: new Vector3(0.7f, 0.7f, 1), position: new Vector3(30, -40, 0), colour: colour);
        host.Step(30);
        Assert.Equal(new Vector3(0.7f, 0.7f, 1), panel.Transform.LocalScale);
        Assert.Equal(new Vector3(30, -40, 0), panel.Transform.LocalPosition);
        Assert.Equal(colour, panel.GetComponent<Image>().Color);
        Assert.True(panel.IsPanelActive());
        // A panel that has not been asked to animate does not report done, even though it already
        // stands at its resting values.
        Assert.False(panel.PanelAnimationDone);
    }

    [Fact]
    public void AnExitKeepsTheGroupOpenUntilItArrivesThenClosesItInTheFrameItIsDone()
    {
        var (host, panel) = NewPanel();
        panel.AnimationalHide(UIExitAnimationType.ScaleDown);
        Assert.True(panel.IsPanelActive());

        var frames = 0;
        // The frame limit stops the loop if the exit does not arrive. The assert inside runs while
        // the panel is still open, so done may not be reported before the group closes.
        while (panel.IsPanelActive() && frames < 600)
        {
            Assert.False(panel.PanelAnimationDone);
            host.Step();
            frames++;
        }
        // At least 2 frames means the exit took time, and a count of 600 would mean it did not
        // finish.
        Assert.InRange(frames, 2, 599);
        Assert.True(panel.PanelAnimationDone); // closed and done in the same frame
        Assert.False(panel.PanelAnimationStarted);
        Assert.True(panel.Transform.LocalScale.Length() < 0.1f);
        var group = panel.GetComponent<DisplayGroup>();
        Assert.False(group.Interactable);
        Assert.False(group.BlocksPointer);
    }

    [Fact]
    public void APlainShowAfterAnExitOpensThePanelForOneFrameOnly()
    {
        var (host, panel) = NewPanel();
        panel.AnimationalHide(UIExitAnimationType.ScaleDown);
        host.Step(120);
        Assert.False(panel.IsPanelActive());

        panel.Show();
        Assert.True(panel.IsPanelActive());
        host.Step();
        Assert.False(panel.IsPanelActive()); // the exit is still pending and its targets are met

        // An animated show replaces the pending exit, so this time the panel is still open after
        // 120 frames, whereas the plain Show above lasted for one.
        panel.AnimationalShow(UIEntranceAnimationType.ScaleUp);
        host.Step(120);
        Assert.True(panel.IsPanelActive());
        Assert.True(panel.PanelAnimationDone);
        AssertNear(Vector3.One, panel.Transform.LocalScale, 0.1f);
    }

    /// <summary>
    /// Each row changes a single value and repeats the starting ones for the rest. The fade ends at
    /// transparent black, so red, green and blue go to 0 along with alpha. The slides end 3 units
    /// away vertically and 2 horizontally.
    /// </summary>
    public static TheoryData<UIExitAnimationType, Vector3, Vector3, Color> ExitTargets => new()
    {
        // panel of scale (1, 1.5, 1) at the centre, opaque white: expected scale, position and colour at the end
        { UIExitAnimationType.ScaleDown, Vector3.Zero, Vector3.Zero, Color.White },
        { UIExitAnimationType.FadeOut, new Vector3(1, 1.5f, 1), Vector3.Zero, new Color(0, 0, 0, 0) },
        { UIExitAnimationType.GoUpSideFromMiddle, new Vector3(1, 1.5f, 1), new Vector3(0, 3, 0), Color.White },
        { UIExitAnimationType.GoDownSideFromMiddle, new Vector3(1, 1.5f, 1), new Vector3(0, -3, 0), Color.White },
        { UIExitAnimationType.GoLeftSideFromMiddle, new Vector3(1, 1.5f, 1), new Vector3(-2, 0, 0), Color.White },
        { UIExitAnimationType.GoRightSideFromMiddle, new Vector3(1, 1.5f, 1), new Vector3(2, 0, 0), Color.White },
    };

    [Theory]
    [MemberData(nameof(ExitTargets))]
    public void EachExitKindMovesItsOneValueAndClosesTheGroup(UIExitAnimationType kind, Vector3 scale, Vector3 position, Color colour)
    {
        // The uneven scale lets the rows for fades and slides show that the scene's scale is kept
        // and not reset to one.
        var (host, panel) = NewPanel(scale: new Vector3(1, 1.5f, 1));
        panel.AnimationalHide(kind);
        host.Step(1);
        // One frame is too short for any of these exits to arrive, so the group must still be
        // open.
        Assert.True(panel.IsPanelActive());
        host.Step(300);
        AssertNear(scale, panel.Transform.LocalScale, 1e-3f);
        AssertNear(position, panel.Transform.LocalPosition, 1e-3f);
        AssertNear(colour, panel.GetComponent<Image>().Color, 1e-3f);
        Assert.False(panel.IsPanelActive());
        Assert.True(panel.PanelAnimationDone);
    }

    [Fact]
    public void AnExitKindOutOfRangeSetsNoTargetSoAPanelAtRestClosesOnTheNextFrame()
    {
        var (host, panel) = NewPanel();
        // With no target changed, scale, position and colour already match their resting targets,
        // so the exit counts as arrived on the first step and closes the panel.
        panel.AnimationalHide((UIExitAnimationType)9);
        Assert.True(panel.IsPanelActive());
        host.Step();
        Assert.False(panel.IsPanelActive());
        Assert.True(panel.PanelAnimationDone);
        Assert.Equal(Vector3.One, panel.Transform.LocalScale);
    }

    public static TheoryData<UIEntranceAnimationType> EntranceKinds => new()
    {
        UIEntranceAnimationType.ScaleUp, UIEntranceAnimationType.FadeIn,
        UIEntranceAnimationType.ComeToMiddleFromUpSide, UIEntranceAnimationType.ComeToMiddleFromDownSide,
        UIEntranceAnimationType.ComeToMiddleFromLeftSide, UIEntranceAnimationType.ComeToMiddleFromRightSide,
    };

    [Theory]
    [MemberData(nameof(EntranceKinds))]
    public void AnEntranceStartsFromWhereThePanelIsAndMovesOnlyItsOwnValue(UIEntranceAnimationType kind)
    {
        // None of these values is the end of an entrance, so whichever value the kind drives has
        // some way to go while the other two must stay put.
        var startScale = new Vector3(0.5f, 0.5f, 0.5f);
        var startPosition = new Vector3(600, 0, 0);
        var startColour = new Color(0, 0, 0, 0);
        var (host, panel) = NewPanel(open: false, scale: startScale, position: startPosition, colour: startColour);
        panel.AnimationalShow(kind);
        Assert.True(panel.IsPanelActive());
        host.Step(1, 0.02f);

        // one frame of 0.02 s covers 0.3 of the way for the scale, 0.2 for colour and position
        var scale = panel.Transform.LocalScale;
        var position = panel.Transform.LocalPosition;
        var colour = panel.GetComponent<Image>().Color;
        var scaling = kind == UIEntranceAnimationType.ScaleUp;
        var fading = kind == UIEntranceAnimationType.FadeIn;
        // The scale goes from 0.5 towards 1, and 0.5 + 0.3 * 0.5 is 0.65. The colour goes from 0
        // towards 1, giving 0.2. The position goes from 600 towards 0, and 600 * 0.8 is 480,
        // whichever side the entrance is named after.
        AssertNear(scaling ? new Vector3(0.65f, 0.65f, 0.65f) : startScale, scale);
        AssertNear(fading ? new Color(0.2f, 0.2f, 0.2f, 0.2f) : startColour, colour);
        AssertNear(!scaling && !fading ? new Vector3(480, 0, 0) : startPosition, position, 1e-3f);
        Assert.False(panel.PanelAnimationDone);
    }

    [Fact]
    public void ScaleUpOnAPanelAlreadyAtScaleOneIsDoneAfterTheFirstFrame()
    {
        ProbePanel shopFront = null, panel = null;
        UIManager manager = null;
        var host = NewHost(s =>
        {
            // The manager opens the shop front when it is initialized, which gives the test a
            // current panel that the animated show must leave alone.
            shopFront = AddPanel<ProbePanel>(s, UIPanels.ShopFrontViewPanel, open: false);
            panel = AddPanel<ProbePanel>(s, UIPanels.MainMenuPanel, open: false);
            manager = s.CreateObject("UIManager").AddComponent(new UIManager { UIPanels = [shopFront, panel] });
        });
        manager.Initialize(NewManager());

        manager.ShowAnimationallyPanel(UIPanels.MainMenuPanel, UIEntranceAnimationType.ScaleUp);
        host.Step();
        Assert.True(panel.PanelAnimationDone);
        Assert.True(panel.IsPanelActive());
        Assert.Equal(Vector3.One, panel.Transform.LocalScale);
        Assert.Same(shopFront, manager.CurrentUIPanel); // an animated show leaves the current panel
    }

    [Fact]
    public void HideDuringAnEntranceClosesAtOnceWhileTheEntranceStillCompletes()
    {
        var (host, panel) = NewPanel(open: false, scale: Vector3.Zero);
        panel.AnimationalShow(UIEntranceAnimationType.ScaleUp);
        host.Step(2);
        // Hide closes the display group but does not stop the entrance, so the scale goes on to
        // one behind a closed group and the done flag is still set.
        panel.Hide();
        Assert.False(panel.IsPanelActive());

        host.Step(120);
        Assert.False(panel.IsPanelActive());
        Assert.True(panel.PanelAnimationDone);
        AssertNear(Vector3.One, panel.Transform.LocalScale, 1e-3f);
    }

    [Fact]
    public void FadeInAfterScaleDownKeepsTheZeroScaleTargetSoThePanelOpensAtZeroSize()
    {
        var (host, panel) = NewPanel();
        panel.AnimationalHide(UIExitAnimationType.ScaleDown);
        host.Step(120);

        // FadeIn sets only the colour target. The scale target is still the zero left by
        // ScaleDown, so the panel counts as open and done while having no visible size; ScaleUp
        // would be needed to bring it back.
        panel.AnimationalShow(UIEntranceAnimationType.FadeIn);
        host.Step(120);
        Assert.True(panel.IsPanelActive());
        Assert.True(panel.PanelAnimationDone);
        Assert.True(panel.Transform.LocalScale.Length() < 1e-3f);
    }

    [Theory]
    [InlineData(1f, true)]
    [InlineData(0.99999f, false)]
    [InlineData(0.5f, false)]
    [InlineData(0f, false)]
    public void IsPanelActiveOnlyAtOpacityExactlyOne(float opacity, bool active)
    {
        var (_, panel) = NewPanel();
        // The opacity is written straight to the display group. Even 0.99999 counts as not active,
        // so a panel that is only nearly opaque is treated as closed.
        panel.GetComponent<DisplayGroup>().Alpha = opacity;
        Assert.Equal(active, panel.IsPanelActive());
    }

    [Fact]
    public void APanelDoesNothingBeforeItIsInitialized()
    {
        ProbePanel panel = null;
        // Built with AddPanel directly because NewPanel would call Initialize. Without that call
        // the frames must leave the scene's scale of 0.4 as it is.
        var host = NewHost(s => panel = AddPanel<ProbePanel>(s, UIPanels.OfferPanel, scale: new Vector3(0.4f, 0.4f, 1)));
        host.Step(10);
        Assert.Equal(new Vector3(0.4f, 0.4f, 1), panel.Transform.LocalScale);
    }
}
