/*
 * Swaps a dropped apple for its picture in the basket, and for a special one also asks Level95Ctrl
 * whether the level is won.
 */
namespace Quibblix.Levels.L095;

/// <summary>The basket's opening, which takes apples and nothing else.</summary>
sealed class Level95DropArea : LevelScript, IDropHandler
{
    Level95Ctrl Level => Controller<Level95Ctrl>();

    public void Dropped(Node item, Finger finger)
    {
        if (IsCompleted || item.Find<Level95Apple>() is not { } apple)
            return;
        Level.PlayAppleSound();
        apple.Settle();
        Level.apples[apple.appleIndex].Active = false;
        Level.appleOnBasket[apple.appleIndex].Active = true;
        Node.Active = false;
        if (!apple.isSpecialApple)
            return;
        // Cleared before the check, which counts null entries: with three apples, two nulls return
        // early and the third wins.
        Level.applesOnGround[apple.specialIndex] = null;
        Level.CheckLevelComplete();
    }
}
