namespace Quibblix.Game.Meta;

/// <summary>Presents a newly earned rank badge, and pins it to the success panel.</summary>
public sealed class BadgeScr : Component
{
    /// <summary>The badge that moves, where it starts and where it ends.</summary>
    public required Node Badge, BadgeStartPos, BadgePos;

    /// <summary>The badge's pictures, by rank.</summary>
    public required Node[] ImgList;

    public required LevelSuccess LS;
    public required LocalizedText RankTxt, rankmsg;

    Job? flight;

    public void BadgeTrans() => flight = Badge.MoveTo(BadgePos, 1).Eased(Ease.InBack);

    public void FrameSoundFn1() => SoundManager.instance.PlaySoundLayout1(InterfaceSounds.Reward, 0.5f);

    public void FrameSoundFn2() => SoundManager.instance.PlaySoundLayout1(InterfaceSounds.Star3, 1);

    /// <summary>Shows the rank just earned on the success panel, whether or not the next position has been opened yet.</summary>
    public void BadgeRank()
    {
        ShowPicture(-1);
        LS.ShowRank(Math.Min((DataManager.noOfLevelsOpened + 1) / Ranks.Span, Ranks.Count - 1));
    }

    protected override void SwitchedOn()
    {
        flight?.Cancel();
        Badge.Position = BadgeStartPos.Position;
        var rank = Array.IndexOf(LevelSuccess.BadgePositions, DataManager.levelNumber);
        ShowPicture(rank);
        if (rank < 0)
            return;
        RankTxt.Show(Ranks.TitleKey(rank));
        rankmsg.Show(Ranks.PraiseKey(rank));
    }

    void ShowPicture(int rank)
    {
        for (var i = 0; i < ImgList.Length; i++)
            ImgList[i].Active = i == rank;
    }
}
