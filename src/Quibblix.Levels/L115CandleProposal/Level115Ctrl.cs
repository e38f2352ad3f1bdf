namespace Quibblix.Levels.L115;

/// <summary>
/// The lamps, the room and the girl's three pictures. With both lamps out the room goes dark but for the candle, and only then
/// does the girl take the wine.
/// </summary>
sealed class Level115Ctrl : LevelScript
{
    const double PerfectFor = 3;

    /// <summary>She waits bored, melts in the candlelight, and says yes.</summary>
    public required AlphaVideoPlayer girlNormal, girlWrong, girlHappy;

    /// <summary>The dark that falls over the room with the lamps out, all but the candle's glow.</summary>
    public required Node darkBG;

    /// <summary>Where the wine is taken, over the girl; the bubble of his idea; the glass itself.</summary>
    public required Node dropArea, perfect, wineglass;

    /// <summary>The nervous young man, who calms down in the dark, and the table: her last picture has them both.</summary>
    public required Node guy, table;

    public required Sound lightOffSound, perfectSound, girlHappySound;

    int count;
    bool isWrongVideoPlaying;

    /// <summary>Whether the room is dark, so that she will take the wine.</summary>
    public bool IsDark => count >= 2;

    /// <summary>Bound to each lamp: a tap puts it out for good.</summary>
    public void ClickOnLight(Node lamp)
    {
        if (IsCompleted)
            return;
        Audio.PlaySoundLevel2(lightOffSound, 1);
        lamp.Active = false;
        if (++count != 2)
            return;
        darkBG.Active = perfect.Active = dropArea.Active = true;
        Audio.PlaySoundLevel3(perfectSound, 1);
        After(PerfectFor, HidePerfect);
        PlayNormalDark();
    }

    public void HidePerfect() => perfect.Active = false;

    public void PlayNormalDark()
    {
        if (isWrongVideoPlaying)
            return;
        isWrongVideoPlaying = true;
        SwapTo(girlWrong, [girlNormal], () => girlNormal.Node.Active = false);
        guy.StopPerforming();
        guy.Looping(CandleProposalClips.Calmed);
        guy["sweat"].Active = false;
    }

    /// <summary>The wine reaches her in the dark.</summary>
    public void PlayHappyVideo()
    {
        IsCompleted = true;
        AnswerFound();
        SwapTo(girlHappy, [girlWrong], () =>
        {
            (wineglass.Active, guy.Active, table.Active, girlWrong.Node.Active) = (false, false, false, false);
            Finish(tickAfter: 5, completeAfter: 1);
            Audio.PlaySoundLevel2(girlHappySound, 1);
        });
    }
}
