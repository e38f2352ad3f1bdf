/*
 * Checks the ticks and crosses that answer a tap: which mark replaces which, where it stands and
 * when it is refused. The tests call the ShowImage methods of the game manager and read the
 * current mark from Gm.obj, or count marks by name. Two flags in DataManager, isLevelSucessActive
 * and isCompleted, decide whether a new mark is accepted.
 */
using Quibblix.Game.Core;
using static Quibblix.Game.Core.DataManager;
using static Quibblix.Game.Core.Stagecraft;

namespace Quibblix.Game.Tests;

public sealed class MarkTests : FlowTest
{
    /// <summary>
    /// Searches every scene of the stage, so a mark is counted wherever it was attached.
    /// </summary>
    int Count(string name) =>
        player.Stage.Scenes.All.SelectMany(scene => scene.Root.Subtree()).Count(node => node.IsLive && node.Name == name);

    [Fact]
    public void A_mark_replaces_the_last_except_for_extra_crosses_and_only_crosses_fade()
    {
        Play();
        Gm.ShowImage(ImageType.Wrong, SpawnPosition.Center);
        Gm.ShowImageOnPosition(ImageType.Wrong, Gm.leveObject!);
        Assert.Equal(1, Count("imageWrong"));
        // The two extra crosses join the one already there instead of replacing it, which makes
        // three.
        Gm.ShowImageOnPositionDup(Gm.leveObject!);
        Gm.ShowImageOnPositionDup(Gm.leveObject!);
        Assert.Equal(3, Count("imageWrong"));

        Gm.ShowImage(ImageType.Right, SpawnPosition.Center);
        // By now the crosses have faded away, while the tick stays.
        player.Waits(1.5);

        Assert.Equal((0, 1), (Count("imageWrong"), Count("imageRight")));
    }

    [Fact]
    public void Marks_are_placed_at_the_finger_or_follow_their_item_at_their_own_size()
    {
        Play(level: root => root.Add(Spot("item", 100, -200).Scaled(3)));
        player.Taps((40, 60));
        Gm.ShowImage(ImageType.Right, SpawnPosition.TouchArea, ShiftArea.Left);
        // The shift to the left is 128 units: 40 - 128 = -88, with the height of the finger
        // unchanged.
        Assert.Equal(0, Vector2.Distance(new(-88, 60), Gm.obj!.StagePosition), 0.01);

        Gm.ShowImageOnPosition(ImageType.Wrong, player.Find("item"), ShiftArea.Top);
        player.Find("item").X = 0;
        // The mark has followed its item to x = 0 and stands 128 above it: -200 + 128 = -72.
        Assert.Equal(0, Vector2.Distance(new(0, -72), Gm.obj!.StagePosition), 0.01);
        // The item is scaled by 3, and the mark must not take that over.
        Assert.Equal(1, Gm.obj.StageScale.X, 0.001);
    }

    [Fact]
    public void Under_a_panel_nothing_changes_and_after_a_win_a_cross_only_removes_the_tick()
    {
        Play();
        Gm.ShowImage(ImageType.Right, SpawnPosition.Center);
        var tick = Gm.obj;
        // With the success panel up, all three calls are ignored, and Gm.obj is still the same
        // tick.
        isLevelSucessActive = true;
        Gm.ShowImage(ImageType.Wrong, SpawnPosition.Center);
        Gm.ShowImageOnPosition(ImageType.Wrong, Gm.leveObject!);
        Gm.ShowImageOnPositionDup(Gm.leveObject!);
        Assert.Same(tick, Gm.obj);

        (isLevelSucessActive, isCompleted) = (false, true);
        // Once the level is completed, a cross clears the tick but puts nothing in its place.
        Gm.ShowImage(ImageType.Wrong, SpawnPosition.Center);
        Assert.Null(Gm.obj);
        Assert.Empty(phone.Vibrations);
    }

    /// <summary>
    /// The items lie close to the question or to an edge, where a mark centred on them could stick
    /// out, so it has to give way.
    /// </summary>
    [Theory]
    [InlineData(ImageType.Right, 0, 230)]
    [InlineData(ImageType.Right, 340, 420)]
    [InlineData(ImageType.Wrong, -355, -630)]
    [InlineData(ImageType.Wrong, 300, 360)]
    public void A_mark_is_whole_on_the_screen_and_clear_of_the_question(ImageType type, float x, float y)
    {
        Play(level: root => root.Add(Spot("item", x, y)));
        Gm.ShowImageOnPosition(type, player.Find("item"));
        // The tick's rays are at their largest from here on.
        player.Waits(0.65);

        var bounds = Gm.obj!.StageBounds;
        // The allowed band runs from the bottom edge of the screen up to the lower edge of the
        // question. Both ends of the mark have to lie inside it.
        Assert.InRange(bounds.Max.Y, -Screen.Height / 2f, HudLayout.QuestionBottom);
        Assert.InRange(bounds.Min.Y, -Screen.Height / 2f, HudLayout.QuestionBottom);
        Assert.InRange(bounds.Min.X, -Screen.Width / 2f, Screen.Width / 2f);
        Assert.InRange(bounds.Max.X, -Screen.Width / 2f, Screen.Width / 2f);
    }
}
