namespace Quibblix.Game.Core;

/// <summary>A script on a level's root that gets the presses of the back button, which then does not leave the level.</summary>
public interface ITakesBackButton
{
    void BackButtonClick();
}
