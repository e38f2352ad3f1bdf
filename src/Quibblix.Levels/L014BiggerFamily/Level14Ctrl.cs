namespace Quibblix.Levels.L014;

/// <summary>A tap on the little one wins; a tap on a parent shows a cross.</summary>
sealed class Level14Ctrl : LevelScript
{
    public required Node[] items;
    public required Node answerObject;
    public required AlphaVideoPlayer parent, ans_kid;
    public required Sound ParentQus, BabyAud;

    bool rightans;

    protected override void Wake()
    {
        parent.videoLoaded += SoundRepeat1;
        foreach (var item in items)
            item.OnPress(() => OnItemClick(item));
    }

    void SoundRepeat1() => Every(0.1, 2 * parent.GetDurationSec, QusSound1);

    void QusSound1() => Audio.PlaySoundLevel1(ParentQus, 1);

    void OnItemClick(Node obj)
    {
        if (rightans)
            return;
        if (obj != answerObject)
        {
            Cross();
            parent.Figure(obj.Name).Perform(Moves.ShakeHead);
            return;
        }

        rightans = true;
        Cancel(QusSound1);
        SwapTo(ans_kid, [parent], () => Audio.PlaySoundLevel2(BabyAud, 1));
        Finish(tickAfter: 0.5, completeAfter: 1.5);
    }
}
