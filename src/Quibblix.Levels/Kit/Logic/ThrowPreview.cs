namespace Quibblix.Levels.Kit;

/// <summary>
/// The dotted path of a throw, pulled back as with a slingshot: forty dots named "Dot (0)" to "Dot (39)", the first so many of them
/// laid along the free flight of the launch, each so many physics steps further on than the one before. A dot that meets something
/// solid hides the dots after it, so that the path stops about where the throw will.
/// </summary>
public sealed class ThrowPreview
{
    public const int Capacity = 40;

    /// <summary>How far, in world units, the finger has to be pulled from the thrown thing before there is a throw.</summary>
    public const float ShortestPull = 0.4f;

    /// <summary>How many dots are shown, at most <see cref="Capacity"/>.</summary>
    public required int numberOfDots;

    /// <summary>Dot i stands this many physics steps along the flight, times i, and <see cref="dotShift"/> more.</summary>
    public required float dotSeparation, dotShift;

    /// <summary>The launch velocity, in world units a second, for each world unit of pull, across and up.</summary>
    public required float shootingPowerX, shootingPowerY;

    /// <summary>The dots, by their number.</summary>
    public Node[] Dots { get; private set; } = [];

    /// <summary>The dots for a scene: forty copies of a picture, each of which tells when it meets something solid and leaves it.</summary>
    public static Node DotsFor(string name, Func<Node> dot, float radius) =>
        Group(name, Enumerable.Range(0, Capacity).Select(i => dot().Named(NameOf(i)).With(Sensor(radius), new DotContact())));

    public static string NameOf(int dot) => $"Dot ({dot})";

    // It notices only what is solid: not the other dots, nor the places a finger may press.
    static Collider Sensor(float radius)
    {
        var sensor = Collider.Circle(radius);
        (sensor.IsTrigger, sensor.Meets) = (true, static other => !other.IsTrigger);
        return sensor;
    }

    /// <summary>Finds the dots under their container, hides those past <see cref="numberOfDots"/>, and listens to the others.</summary>
    public void Take(Node container)
    {
        Dots = [.. Enumerable.Range(0, Capacity).Select(i => container[NameOf(i)])];
        for (var i = numberOfDots; i < Capacity; i++)
            Dots[i].Active = false;
        foreach (var dot in Dots)
        {
            var contact = dot.Get<DotContact>();
            contact.Met += Collided;
            contact.Parted += Uncollided;
        }
    }

    /// <summary>The launch velocity for a pull, which is from the finger to the thing thrown.</summary>
    public Vector2 ShotForce(Vector2 ballFingerDiff) => new(ballFingerDiff.X * shootingPowerX, ballFingerDiff.Y * shootingPowerY);

    /// <summary>Where a thing launched from a point is after so many seconds of free flight, in world units.</summary>
    public static Vector2 Flight(Vector2 from, Vector2 velocity, float gravity, float seconds) =>
        from + velocity * seconds + new Vector2(0, gravity * seconds * seconds / 2);

    /// <summary>How many seconds into the flight a dot stands.</summary>
    public float SecondsAt(int dot) => Physics.StepLength * (dotSeparation * dot + dotShift);

    /// <summary>Lays the dots along the flight from a point at a velocity, in world units, under a gravity that pulls down the y axis.</summary>
    public void Place(Vector2 ballPos, Vector2 shotForce, float gravity)
    {
        for (var i = 0; i < numberOfDots; i++)
            Dots[i].WorldPosition = Flight(ballPos, shotForce, gravity, SecondsAt(i));
    }

    /// <summary>A dot that meets something hides the dots after it.</summary>
    public void Collided(Node dot)
    {
        if (IndexOf(dot) is not (>= 0 and var k))
            return;
        for (var i = k + 1; i < numberOfDots; i++)
            Dots[i].Visible = false;
    }

    /// <summary>A dot that leaves what it met shows itself and those before it again, unless one of those is still hidden by another.</summary>
    public void Uncollided(Node dot)
    {
        if (IndexOf(dot) is not (>= 0 and var k))
            return;
        for (var i = k - 1; i >= 1; i--)
            if (!Dots[i].Visible)
                return;
        if (Dots[k].Visible)
            return;
        for (var i = k; i >= 1; i--)
            Dots[i].Visible = true;
    }

    int IndexOf(Node dot) => Array.IndexOf(Dots, dot, 0, numberOfDots);
}

/// <summary>Tells of a dot of a throw's path meeting something and leaving it.</summary>
public sealed class DotContact : Component, IContactHandler
{
    public event Action<Node>? Met, Parted;

    public void ContactBegan(Collider other) => Met?.Invoke(Node);

    public void ContactEnded(Collider other) => Parted?.Invoke(Node);
}
