/*
 * Holds what the parts of the dark room share: the follower, the sounds and whether the cord is
 * down. Lamp and Level39BG show and hide the follower, and Step moves it with the finger while it
 * is active. Rope calls TurnOnLight once the cord has stretched, and that ends the level.
 */
namespace Quibblix.Levels.L039;

/// <summary>Keeps the follower under the finger, and lights the room.</summary>
sealed class Level39Ctrl : LevelScript
{
    static readonly Motion Relief = Motion.Lasting(4).Play("", Moves.Startle, to: 0.6).Play("", Moves.Cheer, from: 0.6);

    /// <summary>The pictures of the dark room, and those that take their place in the light.</summary>
    public required Node[] gameImages, gameSprites;

    public required Node mousePointer, smallLamp, boy, cat;
    public required Sound lightSound, stringSound;
    public bool isRopeDown;

    /// <summary>
    /// The position is assigned before Active, so the follower does not appear where it was last
    /// left.
    /// </summary>
    public void ShowFollower(bool shown) => (mousePointer.StagePosition, mousePointer.Active) = (Stage.Touches.StagePosition, shown);

    public void PlayLightSound() => Audio.PlaySoundLevel1(lightSound, 1);

    public void PlayStringSound() => Audio.PlaySoundLevel1(stringSound, 1);

    public void OnSmallLampClick()
    {
        CrossAt(smallLamp);
        if (!IsCompleted)
            boy.Perform(Moves.ShakeHead);
    }

    public void TurnOnLight()
    {
        // Pairs go by index, and Zip stops at the shorter array, so both need the same length and
        // order.
        foreach (var (dark, lit) in gameImages.Zip(gameSprites))
            (dark.Active, lit.Active) = (false, true);
        boy.StopPerforming();
        boy.Perform(Relief, holds: true);
        cat.Looping(AnimalMoves.Happy);
        Audio.PlaySoundLevel2(Sounds.Child.Cheer, 1);
        IsCompleted = true;
        Finish(tickAfter: 0, completeAfter: 3);
    }

    protected override void Step()
    {
        if (mousePointer.Active)
            mousePointer.StagePosition = Stage.Touches.StagePosition;
    }
}
