using static Quibblix.Levels.L156.SpottedCowClips;

namespace Quibblix.Levels.L156;

/// <summary>
/// The level as a whole: the cow's three pictures, her sounds, and the spots painted on her. The eighth stroke of black paint on
/// her body makes her the spotted cow she wished to be.
/// </summary>
sealed class Level156Ctrl : LevelScript
{
    /// <summary>The painted spots that make her beautiful.</summary>
    public const int Wins = 8;

    /// <summary>The cow waiting, eating and admiring her spots.</summary>
    public required AlphaVideoPlayer Video1, Video2, Video3;

    /// <summary>The grass, and the brush.</summary>
    public required Node Grass, brush;

    public required Sound QusSound, AnsSound, ChewSound, Spray, Scissors, Puff, BrushSound;

    /// <summary>Entries of the black brush onto her spots so far; painted spots stay painted.</summary>
    public int Count { get; private set; }

    /// <summary>The spots are all painted and her ending has begun.</summary>
    public bool Won { get; private set; }

    ProgressRing ring = null!;
    Job? asking;

    /// <summary>The picture of the cow on show.</summary>
    public AlphaVideoPlayer Shown => Video3.Shown ? Video3 : Video2.Shown ? Video2 : Video1;

    AlphaVideoPlayer[] Videos => [Video1, Video2, Video3];

    protected override void Wake()
    {
        ring = Node.Attach(new ProgressRing());
        Video1.videoLoaded += SoundRepeat;
    }

    /// <summary>Her moo, softly, every four turns of her waiting picture.</summary>
    public void SoundRepeat()
    {
        asking?.Cancel();
        asking = RepeatSound(QusSound, first: 0, period: 4 * Video1.GetDurationSec, volume: 0.25f);
    }

    /// <summary>One more stroke of black onto her body: a spot more shows, until the last makes her beautiful.</summary>
    public void Painted(int spot, Vector2 at)
    {
        if (Won)
            return;
        Count++;
        var painted = Math.Min(Count, Spots);
        ShowSpot(Unpainted(spot));
        ring.Show(at, Count / (float)Wins);
        Audio.PlaySoundLevel3(BrushSound, 0.4f + 0.06f * painted);
        if (Count >= Wins)
            Complete();
    }

    /// <summary>The pink paint of the bucket smears her, and she frowns at it; washed off when the brush goes back.</summary>
    public void Smeared(bool smeared)
    {
        foreach (var video in Videos)
            video.Figure("smear").Visible = smeared;
        if (smeared)
        {
            Shown.Figure("cow").Perform(MakeUpWorks.Frown);
            Audio.PlaySoundLevel3(BrushSound, 0.4f);
        }
    }

    public void PuffSound() => Pampered(0, Puff, 0.5f);

    public void ScissorsSound() => Pampered(1, Scissors, 1);

    public void SpraySound() => Pampered(2, Spray, 1);

    /// <summary>She munches the grass: her question stops meanwhile.</summary>
    public void ChewSoundFn()
    {
        asking?.Cancel();
        Audio.PlaySoundLevel1(ChewSound, 1);
    }

    // The eighth spot: she sees what she has become. It happens once, however many strokes follow.
    void Complete()
    {
        Won = true;
        ring.Hide();
        IsCompleted = true;
        brush.Get<PaintBrush>().Enabled = false;
        SwapTo(Video3, [Video1, Video2], () =>
        {
            AnsSoundFn();
            Finish(tickAfter: 2.5, completeAfter: 1.5);
        });
    }

    void AnsSoundFn()
    {
        asking?.Cancel();
        Audio.PlaySoundLevel1(AnsSound, 0.25f);
    }

    void Pampered(int work, Sound sound, float volume)
    {
        Audio.PlaySoundLevel2(sound, volume);
        Shown.Figure("cow").Perform(MakeUpWorks.Reactions[work]);
    }

    // The spot the brush is on if it is still white, or else the next one that is.
    int Unpainted(int spot)
    {
        for (var step = 0; step < Spots; step++)
            if (!Video1.Figure($"spot{(spot + step) % Spots + 1}").Visible)
                return (spot + step) % Spots;
        return spot;
    }

    void ShowSpot(int spot)
    {
        var name = $"spot{spot + 1}";
        if (Video1.Figure(name).Visible)
            return;
        foreach (var video in Videos)
            video.Figure(name).Visible = true;
        Shown.Figure(name).Perform(Motion.Lasting(0.3).PopIn("", 0, 0.3));
    }
}
