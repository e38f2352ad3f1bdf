namespace Quibblix.Levels.L149;

/// <summary>
/// A shake of the phone raises a wind over the beach. The first six hard jolts only stir the sand and blur the letters; the seventh
/// brings the gust that wipes them away. The jolts need not follow each other, and none is ever forgotten.
/// </summary>
sealed class Level149Ctrl : LevelScript
{
    /// <summary>A jolt is a squared acceleration above this, in g squared; a phone at rest feels about one.</summary>
    public const float Jolt = 10;

    /// <summary>Jolts that only stir the sand before the one that brings the wind.</summary>
    public const int Stirs = 6;

    /// <summary>How much of the letters each stir blows away.</summary>
    const float Blur = 0.06f;

    public required Node Wind, EraseMe, stirs;
    public required AlphaVideoPlayer Video, boy, girl;
    public required Sound WindSound, AnsSound;

    readonly ShakeCounter shakes = new(Jolt, warmUp: Stirs);

    /// <summary>Cleared by the shake that wins, so that the wind comes once.</summary>
    public bool Once { get; private set; } = true;

    public int ShakeCount => shakes.ShakeCount;

    protected override void Begin() => Audio.PlaySoundLoop2(Sounds.Sea, 0.3f);

    protected override void Step()
    {
        if (IsCompleted)
            return;
        var before = shakes.ShakeCount;
        if (shakes.FeelsShake())
            Complete();
        else if (shakes.ShakeCount > before)
            Stir();
    }

    /// <summary>The wind comes, the answer follows it after a second, and the letters go under the sand.</summary>
    public void Complete()
    {
        if (!Once)
            return;
        Once = false;
        IsCompleted = true;
        Wind.Active = true;
        WindSoundFn();
        After(1, VideoFn);
        After(4, EraseMeFn);
        After(1 + WindySandClips.Calm, Lull);
        Finish(tickAfter: 6, completeAfter: 2);
    }

    void WindSoundFn() => Audio.PlaySoundLoop(WindSound, 0.7f);

    void VideoFn() => SwapTo(Video, [boy, girl], AnsSoundFn);

    void AnsSoundFn() => Audio.PlaySoundLevel1(AnsSound, 1);

    void EraseMeFn() => EraseMe.FadeTo(0, 1.5);

    // The gust has done its work: what is left is a breeze, so that the ending is not played through a storm.
    void Lull()
    {
        Wind.FadeTo(0, 0.8);
        Audio.PlaySoundLoop(WindSound, 0.2f);
    }

    // A little of the sand lifts off the letters with each jolt, so that a shake that is not yet enough shows it is the way.
    void Stir()
    {
        EraseMe.Alpha = 1 - Blur * shakes.ShakeCount;
        var puff = stirs.Children[(shakes.ShakeCount - 1) % stirs.Children.Count];
        puff.Active = true;
        puff.Perform(Effects.Dust.Motion, holds: true);
        Audio.PlaySoundLevel3(Sounds.Swish, 0.5f);
    }
}
