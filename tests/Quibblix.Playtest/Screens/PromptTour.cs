/*
 * Wins at two positions, 21 and 26, each of which brings up its own prompt over the success panel.
 * The sample level is put at both before the first one loads.
 */
using Quibblix.Game.Core;

namespace Quibblix.Playtest;

/// <summary>The prompts that open over the success panel.</summary>
sealed class PromptTour : Tour
{
    const int RatePosition = 21, CommunityPosition = 26;

    protected override void Prepare(IPreferences stored)
    {
        stored.Write("OnceContinued", "Done");
        stored.Write(GameManager.StartPositionKey, RatePosition);
        stored.Write("noOfLevelsOpened", CommunityPosition + 1);
    }

    protected override void Walk(Player player)
    {
        player.Phone.Addresses["community"] = "https://example.org";
        SampleLevel.PutAt(RatePosition);
        SampleLevel.PutAt(CommunityPosition);
        Win(player).Sees("RateUs").Waits(1.5).Notices("rate us").Taps("Rate").Waits(0.5).Notices("success share");
        // Next goes on by one position, so setting 25 here makes it load 26 without playing those
        // between.
        DataManager.levelNumber = CommunityPosition - 1;
        Win(player.Taps("LevelSuccess/Next")).Sees("Community").Waits(0.8).Notices("community");
    }

    static Player Win(Player player)
    {
        player.Sees("loadingPanel").SeesNo("loadingPanel").Waits(0.5);
        DataManager.gm.LevelCompleted();
        // The level stands under another's number, so its own message is fetched by key: for level
        // 14, txtMsg14Msg.
        player.Sees("LevelSuccess").Waits(0.5).Find("txtMsg").Get<LocalizedText>().Show($"txtMsg{SampleLevel.Number}Msg");
        return player;
    }
}
