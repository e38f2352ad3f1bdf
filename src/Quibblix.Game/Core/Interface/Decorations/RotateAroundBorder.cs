namespace Quibblix.Game.Core;

/// <summary>Runs a star along a frame, from point to point.</summary>
public sealed class RotateAroundBorder : Component
{
    public required Node star;
    public required Node[] movePoints;

    /// <summary>A quarter of the world units the star covers in a step.</summary>
    public float speed = 5;

    public float startDelay = 0.5f;
    public bool isAnimateAutomaticly = true;

    int pointer;
    bool isMove;
    float timer;

    /// <summary>Starts a run at the first point.</summary>
    public void StartAnimation()
    {
        star.StagePosition = movePoints[0].StagePosition;
        (pointer, timer, isMove, star.Active) = (1, 0, true, true);
    }

    protected override void Step()
    {
        if (isMove)
            Move();
        else if (isAnimateAutomaticly && (timer += Clock.Delta) > startDelay)
            StartAnimation();
    }

    void Move()
    {
        if (pointer < movePoints.Length && Approach.Within(star, movePoints[pointer], speed * 4) < 0.1f)
            pointer++;
        if (pointer < movePoints.Length)
            return;
        isMove = star.Active = false;
        if (isAnimateAutomaticly)
            startDelay = 2;
    }
}
