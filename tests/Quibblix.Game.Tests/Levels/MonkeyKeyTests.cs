using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class MonkeyKeyTests
{
    [Fact]
    public void OnlyTheMonkeysHandTakesTheKeyAndOnceItHasItTheKeepersCallIsHeardNoMore()
    {
        using var player = Player.AtLevel(90);
        var word = player.Find("KeyCtrl");
        int Calls() => player.Phone.Heard.Count(sound => sound == Sounds.Elder.Call);

        // Neither the keeper inside nor the padlock itself can use the key: each time it flies back into the question, with a cross.
        foreach (var wrong in (string[])["keeper", "padlock"])
        {
            var (home, crosses) = (word.StagePosition, player.Crosses);
            player.Drags(word, to: wrong).Waits(0.5);
            Assert.Equal(crosses + 1, player.Crosses);
            Assert.True(Vector2.Distance(home, word.StagePosition) < 0.5f, $"The key is back in the question after a drop on the {wrong}.");
        }
        Assert.False(DataManager.isCompleted);

        // The keeper calls every four loops of his three-second video, and not once after the monkey has the key.
        player.WaitsUntil(() => Calls() == 2, "the keeper's second call", 15).Waits(11.9);
        Assert.Equal(2, Calls());
        player.WaitsUntil(() => Calls() == 3, "the keeper's third call", 0.2).Waits(10.5);
        player.Drags(word, to: "monkeyHand").Waits(1.5);
        Assert.Equal(3, Calls());
        player.Wins();
    }
}
