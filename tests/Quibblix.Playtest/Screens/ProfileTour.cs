/*
 * Follows a player's rewards through two wins, one at position 34 that earns a profile item and
 * one at position 59 that earns a rank. Between them Walk goes through the profile's tabs, buying,
 * failing to buy and renaming, and after them it leaves for the selector to see the board. Both
 * positions hold the plain Sample scene, and Win completes it by a direct call. The purchases draw
 * on the coins stored by Prepare, so their order matters.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using static Quibblix.Game.Core.Stagecraft;

namespace Quibblix.Playtest;

/// <summary>The profile with its purchases, the progress board, and the popups for a new item and a new rank.</summary>
sealed class ProfileTour : Tour
{
    const int CrownPosition = 34, BadgePosition = 59;

    protected override void Prepare(IPreferences stored)
    {
        stored.Write("OnceContinued", "Done");
        stored.Write(GameManager.StartPositionKey, CrownPosition);
        // A count, not a position: 59 + 1 = 60 levels opened takes in position 59.
        stored.Write("noOfLevelsOpened", BadgePosition + 1);
        stored.Write("hintPoints", 8700);
    }

    protected override void Walk(Player player)
    {
        foreach (var position in (int[])[CrownPosition, BadgePosition])
            LevelCatalog.Substitute(DataManager.RandomSet0[position] + 1, new Sample());

        Win(player).Sees("CrownUnlock").Waits(2).Notices("profile item earned");
        player.Taps("TryOn").Sees("ProfileScreen").Waits(0.6).Taps("crown 4").Waits(0.6).Notices("profile crowns");
        player.Taps("tabFrame").Scrolls("FrameList", -20).Waits(1).Notices("profile frames");
        player.Taps("frame 15").Waits(0.5).Notices("profile offer").Taps("Buy").Waits(2).Notices("profile item bought");
        // Frame 15 is bought first, so that what is left of the 8700 coins is too little for frame
        // 14.
        player.Taps("unlockedPopup/Ok").Taps("frame 15").Taps("frame 14").Waits(0.5).Taps("Buy").Waits(0.5);
        player.Notices("profile too few coins").Taps("NotificationPopup/Close").Taps("unlockPopup/Close").Taps("tabAvathar");
        player.Taps("Avatar 3").Waits(0.5).Notices("profile locked").Taps("unlockPopup/Ok");
        player.Taps("Avatar 2").Taps("tb_name").Types("Mia").Waits(0.6).Notices("profile avatars").Taps("Continue");

        // Jumps straight from position 34 to 59; Win then waits until the new level has loaded.
        DataManager.gm.LoadLevel(BadgePosition);
        Win(player).Sees("badgeUnlock").Waits(1.6).Notices("rank earned").Waits(3).Notices("rank pinned");

        DataManager.gm.LeaveToSelector();
        player.Waits(0.5).Notices("profile chip").Taps("BoardButton").Sees("ScoreBoard").Waits(0.5).Notices("profile board");
        player.Taps("RanksButton").Waits(0.5).Notices("rank list").Taps("RankList/Close").Taps("ScoreBoard/Back").SeesNo("ScoreBoard");
    }

    /// <summary>
    /// Waits for the loading panel to go before completing the level, then replaces the success
    /// text, which must come after LevelCompleted. The same player is returned so that calls can be
    /// chained.
    /// </summary>
    static Player Win(Player player)
    {
        player.Sees("sample").SeesNo("loadingPanel").Waits(0.5);
        DataManager.gm.LevelCompleted();
        LevelSuccess.instance.txtMsg.Show("TutorialWelcome");
        return player;
    }

    sealed class Sample : LevelScene
    {
        public override bool BringsOwnQuestion => true;

        public override Node Build() => Root(Solved());

        public override Node Solved() => FullScreen("sample", Scenery.Meadow(), Cast.Dog.At(0, -330));
    }
}
