/*
 * Runs the level in two steps: a double tap on the first van shows the copy button, and a click on
 * that button completes the level and starts MoveCar. MoveCar is a timed sequence that drives the
 * vans apart, one past each customer, and then changes both customers from waiting to happy.
 */
using static Quibblix.Levels.L056.CopiedVanClips;

namespace Quibblix.Levels.L056;

/// <summary>Offers the copy button, and sends the two vans off when it is pressed.</summary>
sealed class Level56Ctrl : LevelScript
{
    /// <summary>How far past its customer a van drives: well off the screen.</summary>
    const float Beyond = 512;

    public required Car car1;
    public required Node btnCopy, car2, car1Smoke, wishes;
    public required AlphaVideoPlayer girlNormal, girlHappy, grandmaNormal, grandmaHappy;

    protected override void Begin()
    {
        car1.DoubleTapped += EnableCopyButton;
        btnCopy.OnClick(ShowCarTwo);
    }

    /// <summary>
    /// Only X changes, so each van keeps to its own height on the road.
    /// </summary>
    static void Drive(Node car, float x) => car.MoveTo(car.StagePosition with { X = x }, 2);

    void EnableCopyButton()
    {
        Audio.PlaySoundLevel2(Sounds.Pop, 1);
        btnCopy.Active = true;
        btnCopy.Perform(Appearing);
    }

    void ShowCarTwo()
    {
        // The level counts as completed before the sequence starts, not when the vans have gone.
        IsCompleted = car2.Active = car1Smoke.Active = true;
        btnCopy.Active = false;
        AnswerFound();
        Audio.PlaySoundLevel1(InterfaceSounds.ButtonClick, 1);
        car2.Perform(Appearing);
        car1.Node.Looping(Driving).Perform(Revving);
        Run(MoveCar());
    }

    IEnumerable<Wait> MoveCar()
    {
        yield return Wait.Seconds(0.1);
        Audio.PlaySoundLevel2(Sounds.CarStart, 1);
        yield return Wait.Seconds(0.4);
        // Measured from where the customer is now, as she can be dragged: from her first place the
        // target is 222 + 512 = 734, and for the copy -222 - 512 = -734.
        Drive(car1.Node, girlNormal.Node.StagePosition.X + Beyond);
        Drive(car2, grandmaNormal.Node.StagePosition.X - Beyond);
        yield return Wait.Seconds(0.2);
        girlHappy.Play();
        grandmaHappy.Play();
        wishes.FadeTo(0, 0.3);
        // The happy clips are already playing but not yet shown; waiting for frames first means
        // the waiting pictures are not taken away before there is something to replace them.
        yield return girlHappy.FirstFrames();
        Audio.PlaySoundLevel3(Sounds.Child.Cheer, 1);
        yield return Wait.Seconds(0.3);
        girlHappy.Shown = grandmaHappy.Shown = true;
        girlNormal.Node.Active = grandmaNormal.Node.Active = false;
        Finish(tickAfter: 0, completeAfter: 2.5);
    }
}
