namespace Quibblix.Levels.L092;

/// <summary>
/// The giraffe's tongue while it is pulled out of its mouth: it reaches from the mouth to the drag handle, as far as that goes, and
/// when the handle snaps home it zips back in.
/// </summary>
sealed class StretchyTongue : LevelScript
{
    // Shorter than this it is in the mouth; going back in, it covers this share of the way at each step.
    const float InMouth = 14, BackShare = 0.3f;

    public required Node handle;

    Vector2 reach;

    protected override void Step()
    {
        var wanted = handle.StagePosition - Node.StagePosition;
        reach = wanted.Length() >= reach.Length() ? wanted : Vector2.Lerp(reach, wanted, BackShare);
        Node.Visible = reach.Length() > InMouth;
        if (Node.Visible)
            GiraffeEarClips.Bend(Node, reach);
    }
}
