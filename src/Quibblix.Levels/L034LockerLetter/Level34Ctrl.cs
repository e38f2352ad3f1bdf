namespace Quibblix.Levels.L034;

/// <summary>Opens the locker once the key is in and the handle is turned.</summary>
sealed class Level34Ctrl : LevelScript
{
    /// <summary>The locker, closed and open.</summary>
    public required Node Locker1, Locker2;

    public bool KeyDrop { get; private set; }

    public bool UnlockHandle { get; private set; }

    /// <summary>The key has gone into the keyhole.</summary>
    public void KeyIn()
    {
        KeyDrop = true;
        OpenIfReady();
    }

    /// <summary>The handle has been turned as far as it goes.</summary>
    public void HandleTurned()
    {
        UnlockHandle = true;
        OpenIfReady();
    }

    void OpenIfReady()
    {
        if (!KeyDrop || !UnlockHandle || IsCompleted)
            return;
        IsCompleted = true;
        (Locker1.Active, Locker2.Active) = (false, true);
        Audio.PlaySoundLevel2(Sounds.DoorOpen, 1);
        Audio.PlaySoundLevel3(Sounds.Sparkle, 0.8f);
        Finish(tickAfter: 1, completeAfter: 1);
    }
}
