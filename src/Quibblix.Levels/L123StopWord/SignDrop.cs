namespace Quibblix.Levels.L123;

/// <summary>The face of the sign post. Only the word for stop, taken out of the question, can be put on it.</summary>
sealed class SignDrop : LevelScript, IDropHandler
{
    public required Level123Ctrl L123;

    /// <summary>The sign on the van, the post it becomes, and the letters on the post's face.</summary>
    public required Node VehicleSign, Sign, Stop;

    /// <summary>The word of the question, which can be taken out only once the post is up.</summary>
    public required QuestionWordItem StopWord;

    static readonly Motion Planted = Motion.Lasting(0.5).ScaleY("", (0, 0.2), (0.35, 1.08, Ease.OutBack), (0.5, 1));

    /// <summary>Puts up the post, and frees the word.</summary>
    public void SignDropFn()
    {
        VehicleSign.Get<VehicleSignItem>().Enabled = false;
        VehicleSign.Alpha = 0;
        VehicleSign.Active = false;
        VehicleSign.MoveUnder(L123.Node);
        Sign.Active = true;
        Sign.Perform(Planted);
        StopWord.Enabled = true;
        L123.PlaceSoundFn();
    }

    public void Dropped(Node item, Finger finger)
    {
        if (item != StopWord.Node || IsCompleted)
            return;
        StopWord.Enabled = false;
        item.Active = false;
        item.MoveUnder(L123.Node);
        var (word, letters) = (item.Get<Label>(), Stop.Get<Label>());
        letters.Style = letters.Style with { Language = word.Style.Language };
        letters.Text = word.Text.ToUpperInvariant();
        Stop.Active = true;
        Stop.Perform(Reactions.Bounce);
        L123.Complete();
        L123.StopSoundFn();
    }
}
