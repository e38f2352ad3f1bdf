namespace Quibblix.Levels.L005;

/// <summary>Once all four fruits are out, shaking the phone upside down brings the blackberry out of the basket.</summary>
sealed class Level05Ctrl : LevelScript
{
    /// <summary>The fruits' name tags, which show as the fruits land.</summary>
    public required Node[] fruits;

    public required Node Blackberry, spongeMovePos;
    public required Sound WinSound;

    readonly ShakeCounter shakes = new(strength: 2, warmUp: 2) { Roll = 180 };
    bool isSpongeCameOut;

    bool IsFruitsNameEnabled => Array.TrueForAll(fruits, static name => name.Active);

    public void ClickOnSponge()
    {
        IsCompleted = true;
        Blackberry.BringToFront();
        Blackberry.Perform(HiddenBerryMoves.Found, holds: true);
        Finish(tickAfter: 0, completeAfter: 2);
    }

    protected override void Step()
    {
        if (IsCompleted || isSpongeCameOut || !IsFruitsNameEnabled || !shakes.FeelsShake())
            return;
        isSpongeCameOut = Blackberry.Active = true;
        Audio.PlaySoundLevel1(WinSound, 0.3f);
        Blackberry.MoveTo(spongeMovePos, 0.3).Eased(Ease.OutBack);
        Blackberry.Perform(HiddenBerryMoves.ShakenOut);
    }
}
