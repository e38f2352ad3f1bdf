/*
 * Holds the rays still on the sun and runs the ending. Eraser calls DeletePiece for a ray rubbed
 * out and then CheckLevelComplete, which does nothing until every slot is null.
 */
namespace Quibblix.Levels.L035;

/// <summary>Keeps count of the rays, and lets night fall when the last has gone.</summary>
sealed class Level35Ctrl : LevelScript
{
    const double DuskSeconds = 0.4;

    public required Node?[] imageSunPieces;
    public required Node[] clouds;
    public required Node day, bg, sunOverlay, batSleeping, batButton, sleepEffect;
    public required AlphaVideoPlayer batWakingUp;
    public required Sound batHappySound;

    public void ButtonClick()
    {
        CrossAt(batButton);
        batSleeping.Perform(Reactions.Wobble);
        Audio.PlaySoundLevel1(Sounds.Tiny.Snore, 0.7f);
    }

    public void DeletePiece(int index)
    {
        // The slot is emptied as well as the node discarded, since completion is judged by null
        // slots; a repeated index does no harm.
        imageSunPieces[index]?.Discard();
        imageSunPieces[index] = null;
    }

    public bool CheckLevelComplete()
    {
        if (imageSunPieces.Any(ray => ray is not null))
            return false;
        LetNightFall();
        SwapTo(batWakingUp, [], () => batSleeping.Active = sleepEffect.Active = false);
        Finish(tickAfter: 0, completeAfter: 3);
        IsCompleted = true;
        Audio.PlaySoundLevel3(batHappySound, 1);
        return true;
    }

    void LetNightFall()
    {
        (bg.Active, bg.Alpha) = (true, 0);
        // Day goes only after the night is opaque, so no gap shows during the fade.
        bg.FadeTo(1, DuskSeconds).Then(() => day.Active = false);
        sunOverlay.FadeTo(1, DuskSeconds);
        foreach (var cloud in clouds)
            cloud.FadeTo(0.6f, DuskSeconds);
    }
}
