namespace Quibblix.Levels.L168;

/// <summary>
/// Summer in the park, and she longs for autumn. Tearing the calendar on to September brings it: the trees turn and the leaves come
/// down. The stick only knocks a few green leaves off the tree.
/// </summary>
sealed class Level168Ctrl : LevelScript
{
    /// <summary>She wishing for autumn, and she twirling in it.</summary>
    public required AlphaVideoPlayer Video0, Video;

    /// <summary>The park in autumn, the tree's orange crown, and the leaves that fall in it: all hidden until autumn comes.</summary>
    public required Node Autumn, AutumnCrown, AutumnLeaves;

    /// <summary>Her thought bubble with its leaf, which goes when her wish comes true.</summary>
    public required Node Wish;

    public required Sound EraseSound, AnsSound, TreeSound;

    bool isAutumn;

    /// <summary>The page before September is off: autumn comes, once, however often that page is let go.</summary>
    public void Complete()
    {
        if (isAutumn)
            return;
        isAutumn = IsCompleted = true;
        SwapTo(Video, [Video0], AnsSoundFn);
        foreach (var turning in (Node[])[Autumn, AutumnCrown])
        {
            (turning.Active, turning.Alpha) = (true, 0);
            turning.FadeTo(1, 1.6).Eased(Ease.Smooth);
        }
        AutumnLeaves.Active = true;
        Wish.ScaleTo(0, 0.25).Eased(Ease.InBack).Then(() => Wish.Active = false);
        Finish(tickAfter: 5, completeAfter: 1);
    }

    public void EraseSoundFn() => Audio.PlaySoundLevel1(EraseSound, 0.5f);

    public void AnsSoundFn() => Audio.PlaySoundLevel2(AnsSound, 0.5f);

    public void TreeSoundFn() => Audio.PlaySoundLevel3(TreeSound, 1);
}
