/*
 * Checks how DeskControls turns mouse, wheel, key, panel and touch events into the fingers that a
 * game sees. Most tests send a batch of events through Play, which steps the controls until they
 * are idle and returns the finger positions after each step. Probe holds the touches that result
 * and the events that it was fed. Step is for fingers that merely rest, when the controls no
 * longer count as busy.
 */
using static Quibblix.Desktop.DeskEvent;

namespace Quibblix.Desktop.Tests;

public sealed class GestureTests
{
    static readonly Vector2 Here = new(200, 400), There = new(500, 700), Aside = new(50, 20);

    readonly Device device = new TestPhone().Device;
    readonly Probe probe;
    readonly DeskControls controls;

    /// <summary>
    /// The probe is created inside the call that builds the controls, so both work on the same
    /// device.
    /// </summary>
    public GestureTests() => controls = new(probe = new(device), device);

    /// <summary>
    /// Each read makes a new array, so a list taken before a step keeps the old positions.
    /// </summary>
    Vector2[] Fingers => [.. probe.Touches.Select(touch => touch.Position)];

    [Fact]
    public void A_flick_quicker_than_a_step_is_seen_to_land_move_and_lift_and_stops_at_the_edge()
    {
        var seen = Play(new MouseMove(There), new MouseDown(Here), new MouseUp(new(900, 500)));
        // Landing, moving and lifting take a step each, though all the events came at once. The
        // release at x = 900 is held at the screen's edge, 720, and the move before the press
        // leaves no finger.
        Assert.Equal([[Here], [new(720, 500)], []], seen);
    }

    // Both clicks may reach the desk between two steps; a level must still see two taps, and know the second for a double click.
    [Fact]
    public void A_double_click_quicker_than_a_step_is_two_taps_and_the_second_says_so()
    {
        var seen = Play(new MouseDown(Here), new MouseUp(Here), new MouseDown(Here, Clicks: 2), new MouseUp(Here));
        Assert.Equal([[Here], [], [Here], []], seen);
        Assert.Equal([1, 2], probe.Fed.OfType<InputEvent.TouchDown>().Select(down => down.Taps));
    }

    [Fact]
    public void A_pinned_finger_stays_through_other_drags_until_it_is_right_clicked()
    {
        Play(new MouseDown(Here, MouseButton.Right), new MouseUp(Here, MouseButton.Right));
        Play(new MouseDown(There), new MouseMove(There + Aside));
        Assert.Equal([Here, There + Aside], Fingers);
        Play(new MouseUp(There));
        Assert.Equal([Here], Fingers);
        // This right click is 20 off in both directions, about 28 units from the pin, and still
        // has to hit it.
        Play(new MouseDown(Here + new Vector2(20, 20), MouseButton.Right));
        Assert.Empty(Fingers);
    }

    [Theory]
    [InlineData(DeskKey.Ctrl, -1, false)]
    [InlineData(DeskKey.Ctrl, -1, true)]
    [InlineData(DeskKey.Shift, 1, false)]
    [InlineData(DeskKey.Shift, 1, true)]
    public void A_pinned_finger_moves_with_the_pointer_and_lifts_in_the_same_step(DeskKey key, int sense, bool byPanel)
    {
        // The panel has to do the same as the mouse and the keys: Pin turns the next left click
        // into a pin, and the second press stands for the held key.
        if (byPanel)
            Play(new PanelPress(DeskAction.Pin), new MouseDown(Here), new MouseUp(Here), new PanelPress(Bindings.ActionOf(key)));
        else
            Play(new MouseDown(Here, MouseButton.Right), new KeyDown(key));

        var seen = Play(new MouseDown(There), new MouseUp(There + Aside));
        // The pointer moves by (50, 20). With Ctrl the pin goes the opposite way, from (200, 400)
        // to (150, 380); with Shift it goes along, to (250, 420). The last, empty list shows both
        // fingers lifting in one step.
        Assert.Equal([[Here, There], [Here + sense * Aside, There + Aside], []], seen);
    }

    [Fact]
    public void With_no_pin_Ctrl_lands_a_mirrored_finger_and_only_while_it_is_held()
    {
        Play(new KeyDown(DeskKey.Ctrl), new MouseDown(Here), new MouseMove(There));
        // The mirror point is (360, 640): 2 × 360 - 500 = 220 and 2 × 640 - 700 = 580.
        Assert.Equal([There, new(220, 580)], Fingers);
        Play(new MouseUp(There), new KeyUp(DeskKey.Ctrl), new MouseDown(Here));
        Assert.Equal([Here], Fingers);
    }

    [Theory]
    [InlineData(360, 1)]
    [InlineData(360, -1)]
    [InlineData(5, 1)]
    public void The_longest_zoom_takes_a_few_seconds_of_small_steps_and_never_lets_go(float x, int notch)
    {
        var (travel, steps) = (0f, 0);
        for (; steps < 160 || controls.IsBusy; steps++)
        {
            // A notch every fourth step for 160 steps makes 40 notches, and the loop then goes on
            // until the controls have worked them off.
            if (steps < 160 && steps % 4 == 0)
                controls.Send(new Wheel(new(x, 600), notch));
            var before = Fingers;
            controls.Step();
            Assert.NotEmpty(Fingers);
            // A gap needs two fingers both before and after the step, so a step with fewer on
            // either side is left out of the travel.
            if (before.Length < 2 || Fingers.Length < 2)
                continue;
            // Multiplying by the notch makes a pinch count as positive too, so one range shows
            // that the fingers never turn back or jump.
            var change = notch * (Gap(Fingers) - Gap(before));
            Assert.InRange(change, 0, 25);
            travel += change;
        }
        // The whole travel is 2400 for 40 notches, or 60 a notch, so none is lost even when the
        // wheel turns close to the edge at x = 5.
        Assert.Equal(2400, travel, tolerance: 1);
        Assert.InRange(steps, 0, 4 * 60);
    }

    [Fact]
    public void A_spread_lands_on_one_small_thing_and_passes_slowly_through_a_narrow_range_of_ratios()
    {
        var seen = Play(new Wheel(Here, 10));
        Assert.All(seen[0], finger => Assert.InRange(Vector2.Distance(finger, Here), 1, 39));
        // The sandwich box looks at the ratio every seventh step, and is big enough only within this range.
        Assert.InRange(seen.TakeWhile(step => step.Length == 2).Count(step => Gap(step) / Gap(seen[0]) is > 1.429f and < 1.571f), 7, 60);
    }

    [Fact]
    public void Pinching_fingers_rest_for_over_a_second_unless_a_click_lifts_them()
    {
        Play(new Wheel(Here, 1));
        // After 65 steps the pair is still down, and after 125 it has gone by itself.
        Step(65);
        Assert.Equal(2, Fingers.Length);
        Step(60);
        Assert.Empty(Fingers);

        Play(new Wheel(Here, -1));
        // The click first lifts the resting pair, in a step of its own, and lands its finger in
        // the next.
        Assert.Equal([[], [There]], Play(new MouseDown(There)));
    }

    [Theory]
    [InlineData(DeskKey.Right, 1, 270, 1, 0)]
    [InlineData(DeskKey.Left, 1, 90, -1, 0)]
    [InlineData(DeskKey.Left, 2, 180, 0, 1)]
    [InlineData(DeskKey.Right, 4, 0, 0, -1)]
    public void The_phone_settles_on_quarter_turns_and_can_be_shaken_there(DeskKey key, int presses, int roll, float downX, float downY)
    {
        // The repeat of a held key must not turn the phone further: one press of Right ends at
        // 270, and four come round to 0.
        Play([.. Enumerable.Repeat(new KeyDown(key), presses), new KeyDown(key, Repeat: true)]);
        Assert.Equal(roll, probe.Roll);

        controls.Send(new KeyDown(DeskKey.S));
        var strongSteps = 0;
        // Counts the steps in which the phone is shaken while it stands at the settled angle, so a
        // shake that tilts it away does not count.
        for (; controls.IsBusy; controls.Step())
            strongSteps += probe.IsShaken && probe.Roll == roll ? 1 : 0;
        Assert.InRange(strongSteps, 7, 60);
        Assert.InRange(Vector3.Distance(new(downX, downY, 0), device.Sensors.Acceleration), 0, 0.001f);
    }

    [Fact]
    public void A_new_level_starts_upright_with_no_pin_or_latch()
    {
        // Leaves behind one of each thing that could outlive a level: a pin, a turn, a latched
        // Opposite and a running spread.
        Play(new MouseDown(Here, MouseButton.Right), new KeyDown(DeskKey.Right), new PanelPress(DeskAction.Opposite), new Wheel(There, 1));
        controls.LevelChanged();
        Play(new MouseDown(There));
        Assert.Equal([There], Fingers);
        Assert.Equal(0, probe.Roll);
    }

    [Fact]
    public void Losing_the_focus_lifts_every_finger_and_forgets_held_keys()
    {
        // The fingers are the real touch, the pin and the pointer. Ctrl adds no fourth, because
        // with a pin set it moves the pin instead of mirroring.
        Play(new FingerDown(77, Aside * 5), new MouseDown(Here, MouseButton.Right), new KeyDown(DeskKey.Ctrl), new MouseDown(There));
        Assert.Equal(3, Fingers.Length);
        Play(new Focus(false), new MouseMove(Here), new FingerMove(77, Here));
        Assert.Empty(Fingers);
        // The loss of focus is the last thing the game was fed, so the two moves after it passed
        // nothing on.
        Assert.Equal(new InputEvent.Focus(false), probe.Fed[^1]);
        Play(new MouseDown(Here));
        // A single finger shows that the held Ctrl is forgotten, since it would have added a
        // mirrored one.
        Assert.Equal([Here], Fingers);
    }

    [Fact]
    public void Real_touches_pass_straight_through()
    {
        // Two real touches land in the same step, where two clicks of the mouse would be spread
        // over several.
        Assert.Equal([[Here, There]], Play(new FingerDown(900, Here), new FingerDown(901, There)));
        Play(new FingerMove(901, There + Aside), new FingerUp(900, Here));
        Assert.Equal([There + Aside], Fingers);
    }

    static float Gap(Vector2[] fingers) => Vector2.Distance(fingers[0], fingers[1]);

    /// <summary>Sends the events and steps until they have had their effect; gives the fingers of each step.</summary>
    List<Vector2[]> Play(params DeskEvent[] events)
    {
        // All the events are queued before the first step, as if they had arrived between two
        // frames.
        Array.ForEach(events, controls.Send);
        var seen = new List<Vector2[]>();
        while (controls.IsBusy)
        {
            controls.Step();
            seen.Add(Fingers);
        }
        return seen;
    }

    void Step(int steps)
    {
        for (var i = 0; i < steps; i++)
            controls.Step();
    }
}
