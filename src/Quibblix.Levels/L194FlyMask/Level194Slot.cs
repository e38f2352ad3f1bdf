namespace Quibblix.Levels.L194;

/// <summary>
/// The horse's face. The mask is taken the moment it reaches it, however quick the hand that brings it: its collider is swept
/// along the drag. The horse wears it, the fly bumps into the mesh and gives up, and the level is won, once.
/// </summary>
sealed class Level194Slot : LevelScript, IDropHandler
{
    public required Node Mask;

    /// <summary>Tells when the mask reaches the face.</summary>
    public required ContactWatch OnFace;

    public required Sound SlotingSound;

    /// <summary>The horse bothered and relieved, the fly's last round and the fly that circles.</summary>
    public required AlphaVideoPlayer AnsVid, QueVid;

    public required Node BeeFinel, Fly;

    /// <summary>The horse has its mask on.</summary>
    public bool IsmaskSloted { get; private set; }

    protected override void Wake() => OnFace.Began += _ => Take();

    public void Dropped(Node item, Finger finger)
    {
        if (item == Mask)
            Take();
    }

    void Take()
    {
        var mask = Mask.Get<Level194Mask>();
        if (IsmaskSloted || IsCompleted || !mask.IsHeld)
            return;
        IsmaskSloted = true;
        AnswerFound();
        mask.Settle();
        Mask.TakesHits = false;
        Mask.MoveTo(Node.StagePosition + new Vector2(10, 30), 0.15).Eased(Ease.Out);
        Audio.PlaySoundLevel2(SlotingSound, 1);
        SwapTo(AnsVid, [QueVid], () =>
        {
            Fly.Active = false;
            BeeFinel.StagePosition = Fly.StagePosition;
            BeeFinel.Active = true;
            Mask.Active = false;
            IsCompleted = true;
            Finish(tickAfter: 2, completeAfter: 1);
        });
    }
}
