namespace Quibblix.Game.Core;

// What the scripts of one level tell each other. Every load starts with all of it at its initial value.
public static partial class DataManager
{
    /// <summary>A drag item is being held.</summary>
    public static bool isInTouch;

    /// <summary>A counter that means what the running level wants it to.</summary>
    public static int Fishcount, dragCount, touchCount, currentIndex, slotIndex, BottletouchCount;

    /// <summary>A flag that means what the running level wants it to.</summary>
    public static bool isBallReachedTarget, isBridgeLComplete, isInTouchplayer, isFiring, isLevelFailed, isBatteryHit, isLion, isQ,
        istrueSqr, isTargetReached, isCarCollision, isToyworking, isRoofmoving, isSunrays, isCapTrigger, isCaplongpress, isCutter,
        isCoinColl, isNeedleHit, isBowHit, isArrowin, isArrowFail, isLeft137, isRight137, isCoveredeyes, isLevelWin, isBottlehit,
        isLifehit, isDropedOnSlot, isMouseDownOnKnob, isMouseOnPath, isWrongVideoPlaying, isMoving;

    /// <summary>
    /// Level 210's flag that its bucket has been tipped over the roses, which starts the watering there. Level 110 sets it too, when
    /// its soldier begins a drink; since every load clears it, neither level sees the other's.
    /// </summary>
    public static bool isDrag210;

    /// <summary>The one level flag that starts out set.</summary>
    public static bool isLevelFinish;

    /// <summary>Forgets whatever the last level left behind.</summary>
    internal static void ResetLevelScratch()
    {
        isInTouch = false;
        Fishcount = dragCount = touchCount = currentIndex = slotIndex = BottletouchCount = 0;
        isBallReachedTarget = isBridgeLComplete = isInTouchplayer = isFiring = isLevelFailed = isBatteryHit = isLion = isQ = false;
        istrueSqr = isTargetReached = isCarCollision = isToyworking = isRoofmoving = isSunrays = isCapTrigger = isCaplongpress = false;
        isCutter = isCoinColl = isNeedleHit = isBowHit = isArrowin = isArrowFail = isLeft137 = isRight137 = isCoveredeyes = false;
        isLevelWin = isBottlehit = isLifehit = isDropedOnSlot = isMouseDownOnKnob = isMouseOnPath = isWrongVideoPlaying = isMoving = false;
        isDrag210 = false;
        isLevelFinish = true;
    }
}
