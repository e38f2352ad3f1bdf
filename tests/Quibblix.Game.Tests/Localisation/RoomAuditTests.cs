using Quibblix.Game.Core;
using Quibblix.Playtest;
using Quibblix.Testing;
using static Quibblix.Game.Core.Stagecraft;
using static Quibblix.Game.Core.Widgets;

namespace Quibblix.Game.Tests;

/// <summary>The audit finds letters that fit their box but come too near the shape they are on or a picture beside them.</summary>
public sealed class RoomAuditTests
{
    [Theory]
    [InlineData("Go", 30, 0, 40, "")]
    [InlineData("Go", 110, 0, 40, "is 0.28 of its size from the sides of")]
    [InlineData("Long words", 40, 0, 40, "from the sides of")]
    [InlineData("Long words", 30, 0, 40, "")]
    [InlineData("Go", 30, 0, 60, "is 0.12 of its size from the top or bottom of")]
    [InlineData("Go", -60, 0, 40, "is 0.10 of its size from the picture \"icon\"")]
    [InlineData("Go", -60, 40, 40, "")]
    public void Letters_keep_room_from_the_edges_of_their_key_and_from_a_picture_beside_them(
        string text, float x, float iconY, float size, string fault)
    {
        using var stage = new Stage(new TestPhone().Device);
        // A key whose face is 300 by 79, with a coin at its left end: level with the text, or above it.
        var label = Caption(text, 200, 60, size).At(x, 0);
        stage.Scenes.Lasting.Root.Add(Block(300, 88, Palette.White, Picture(Icon.Coin, 40).Named("icon").At(-110, iconY), label));

        var found = string.Join('|', TextAudit.RoomFaults(label.Get<Label>()));
        if (fault is "")
            Assert.Equal("", found);
        else
            Assert.Contains(fault, found, StringComparison.Ordinal);
    }

    [Fact]
    public void A_picture_under_the_letters_is_their_background()
    {
        using var stage = new Stage(new TestPhone().Device);
        var label = Caption("Go", 200, 60, 40);
        stage.Scenes.Lasting.Root.Add(Group(Picture(Icon.Coin, 160), label));

        Assert.Empty(TextAudit.RoomFaults(label.Get<Label>()));
    }
}
