using Quibblix.Game.Core;
using Quibblix.Game.Meta;

namespace Quibblix.Playtest;

// The stories that come before some early levels.
public sealed partial class Player
{
    const string RightButton = MiniGameLayout.Name + "/btn1";
    const string WrongButton = MiniGameLayout.Name + "/btn2";

    /// <summary>Whether a story is showing or about to.</summary>
    public bool IsInStory => Stage.Scenes.Find(GameScene.Name) is not null && DataManager.gm.minigame is { Active: true };

    /// <summary>For tests about something else: takes the stories out of a game that is still booting.</summary>
    public Player WithoutStories()
    {
        Stage.Scenes.Loaded += scene =>
        {
            if (scene.Name == GameScene.Name)
                DataManager.gm.minigame = null;
        };
        return this;
    }

    /// <summary>Waits for a story's two buttons to arrive.</summary>
    public Player SeesChoice() => Sees(RightButton).Waits(0.5);

    /// <summary>Waits for a story's buttons, presses one, and watches until they have gone.</summary>
    public Player Chooses(bool right) => SeesChoice().Taps(right ? RightButton : WrongButton).SeesNo(RightButton);

    /// <summary>Answers both parts of a story rightly and goes on. The level is then loading.</summary>
    public Player PlaysStory() => Chooses(right: true).Chooses(right: true).Sees("lvlsucces").Waits(0.6).Taps("lvlsucces/Continue");

    /// <summary>Waits for a new level, playing the story before it if there is one.</summary>
    public Player ReachesLevel()
    {
        WaitsUntil(() => IsInStory || (IsInLevel && DataManager.gm.leveObject != level), "a story or a level");
        return (IsInStory ? PlaysStory() : this).SeesLevel();
    }
}
