namespace Quibblix.Levels.L151;

/// <summary>
/// The lady's fruit mix. With the lid on, five shakes of the blender mix the fruit; a shake with the lid off throws the fruit all
/// over her, and the level starts again.
/// </summary>
sealed class Level151Ctrl : LevelScript
{
    const float FruitLift = 0.45f, ThrowReach = 1.2f;

    /// <summary>The fruit in the jar; each hops at a shake, and flies out of an open one.</summary>
    public required Node[] fruits;

    /// <summary>Where thrown fruit ends up: the level's own layer, so that it no longer goes along with the blender.</summary>
    public required Node spill;

    public required Node mix;
    public required AlphaVideoPlayer ladyNormal, ladyWrong, ladyHappy;
    public required Sound questionSound, shakeSound, capCloseSound, ladyWrongSound, ladyHappySound1, ladyHappySound2;

    public bool IsCapClosed { get; set; }

    public bool IsLevelFailed { get; private set; }

    /// <summary>Fruit that has left the jar.</summary>
    public int Spilled { get; private set; }

    bool restart, stopqussound, wrongShown;
    int soundLoop;

    protected override void Wake() => ladyNormal.videoLoopReached += QusSound1;

    /// <summary>At each loop of her waiting: the question on the first and every third after it, until the first shake.</summary>
    public void QusSound1()
    {
        if (IsLoading || stopqussound)
            return;
        if (soundLoop == 0)
            Audio.PlaySoundLevel1(questionSound, 1);
        soundLoop = (soundLoop + 1) % 3;
    }

    public void ClickOnObject(Node obj)
    {
        CrossAt(obj);
        obj.Perform(Reactions.Wobble);
    }

    public void PlayShakeSound()
    {
        stopqussound = true;
        Audio.PlaySoundLevel1(shakeSound, 1);
    }

    public void PlayCapCloseSound() => Audio.PlaySoundLevel1(capCloseSound, 1);

    /// <summary>Every fruit jumps by the force, with a random push to one side: inside a closed jar it falls back, out of an open one it flies.</summary>
    public void ApplyForceToFruits(float force)
    {
        foreach (var fruit in fruits)
        {
            var sideways = Device.Dice.Roll(-200, 200);
            if (IsCapClosed)
                fruit.Perform(Motion.Lasting(0.45).Leap("", 0, 0.45, height: force * FruitLift).Turn("", (0, 0), (0.45, sideways / 4f)));
            else
                Throw(fruit, sideways, force);
        }
    }

    public void LevelFailed()
    {
        if (IsLevelFailed)
            return;
        ladyWrong.Play();
        Run(LagForVid());
    }

    /// <summary>The fifth shake with the lid on: the fruit is mixed, and she drinks it.</summary>
    public void ServeMix()
    {
        Audio.PlaySoundLevel2(ladyHappySound1, 1);
        Mix();
        ladyHappy.Play();
        Run(LagForVid1());
    }

    void VideoWrongLoaded()
    {
        Audio.PlaySoundLevel1(ladyWrongSound, 1);
        ladyNormal.Shown = false;
    }

    void VideoHappyLoaded()
    {
        Audio.PlaySoundLevel3(ladyHappySound2, 1);
        ladyNormal.Shown = false;
    }

    IEnumerable<Wait> LagForVid()
    {
        yield return ladyWrong.FirstFrames();
        if (wrongShown)
            yield break;
        wrongShown = true;
        ladyWrong.Shown = true;
        VideoWrongLoaded();
        IsLevelFailed = true;
        ResetLevel();
    }

    IEnumerable<Wait> LagForVid1()
    {
        yield return ladyHappy.FirstFrames();
        ladyHappy.Shown = true;
        VideoHappyLoaded();
        Finish(tickAfter: 3, completeAfter: 2);
    }

    void ResetLevel()
    {
        if (restart)
            return;
        restart = true;
        After(2, Cross);
        RestartAfter(3);
    }

    // The fruit whirls away and the jar fills with pink.
    void Mix()
    {
        foreach (var fruit in fruits)
            fruit.ScaleTo(0, 0.4).Eased(Ease.InBack);
        mix.Visible = true;
        mix.Alpha = 0;
        mix.FadeTo(1, 0.5).Delayed(0.2);
    }

    // Up over the rim and down onto the floor, spinning, as far to the side as the push says.
    void Throw(Node fruit, int sideways, float force)
    {
        if (fruit.Parent != spill)
        {
            fruit.MoveUnder(spill);
            Spilled++;
        }
        var from = fruit.StagePosition;
        var to = new Vector2(Math.Clamp(from.X + sideways * ThrowReach - 80, -320, 320), -400 + (sideways % 7) * 8);
        var height = force * 1.3f;
        var turn = fruit.Angle + sideways * 2;
        fruit.CancelTweens();
        fruit.Over(0.8, t =>
        {
            var arc = 4 * height * t * (1 - t);
            fruit.StagePosition = Vector2.Lerp(from, to, t) + new Vector2(0, arc);
            fruit.Angle = float.Lerp(turn - sideways * 2, turn, t);
        }).Eased(Ease.Linear);
    }
}
