namespace Quibblix.Levels.L169;

/// <summary>
/// The soil under the mango tree hides the thief: each clod rubbed away is gone for good, and a double tap on the rat beneath
/// catches him. Clearing the soil alone wins nothing.
/// </summary>
sealed class Level169Ctrl : LevelScript
{
    /// <summary>The clods over the den; an entry is emptied when its clod is rubbed away.</summary>
    public required Node?[] imageCavePieces;

    /// <summary>The picture of each clod, by the same index.</summary>
    public required Drawing[] spriteCavePieces;

    /// <summary>The ground under the grass, which the trowel may be put to without a cross.</summary>
    public required Node CaveOverlay;

    /// <summary>What is left of the clods, faded out at the catch.</summary>
    public required Node OurPieceParent;

    /// <summary>The rat munching in its den, whose loop paces the question sound, and the rat caught.</summary>
    public required AlphaVideoPlayer QueVid, CaughtVid;

    /// <summary>The squirrel, and the fury that flares over it at the catch.</summary>
    public required Node squirrel, fury;
    public required Sound QueAud, AnsAud, erase;

    Job? question;

    protected override void Wake()
    {
        CaveOverlay.Alpha = 0;
        for (var i = 0; i < imageCavePieces.Length; i++)
        {
            var piece = imageCavePieces[i]!;
            piece.Get<Image>().Drawing = spriteCavePieces[i];
            piece.Get<Level169CavePiece>().index = i;
        }
        QueVid.videoLoaded += QueSound;
    }

    public void QueSound() => question ??= RepeatSound(QueAud, first: 0.5, period: 2 * QueVid.GetDurationSec);

    /// <summary>A clod is rubbed away.</summary>
    public void DeletePiece(int index)
    {
        Audio.PlaySoundLevel2(erase, 0.3f);
        imageCavePieces[index] = null;
    }

    /// <summary>Every clod is gone.</summary>
    public bool AllCleared => imageCavePieces.All(piece => piece is null);

    /// <summary>The double tap on the rat.</summary>
    public void ConfirmRat()
    {
        if (IsCompleted)
            return;
        IsCompleted = true;
        question?.Cancel();
        Audio.PlaySoundLevel1(AnsAud, 1);
        OurPieceParent.FadeTo(0, 1);
        SwapTo(CaughtVid, [QueVid]);
        squirrel.StopPerforming();
        squirrel.Perform(MangoThiefClips.Scolding, holds: true);
        fury.Active = true;
        Audio.PlaySoundLevel3(Sounds.Squirrel, 1);
        Finish(tickAfter: 1.5, completeAfter: 1);
    }
}
