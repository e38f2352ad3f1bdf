namespace Quibblix.Levels.L033;

/// <summary>
/// The series is a row of parking bays, numbered for drivers who come in from the far side, so that from the pavement every number
/// reads upside down. The driver has to key in his bay at the pay station, and his own car stands on its number.
/// </summary>
[Level(33)]
sealed class ParkingSeriesScene : LevelScene
{
    const int FirstBay = 91, Bays = 6, HiddenBay = 4;
    const float BayWidth = 114, NumberY = 62;

    static readonly Vector2 StationPlace = new(-190, -215), DriverFeet = new(178, -432);

    /// <summary>The lit bars of each digit, clockwise from the top, then the middle one.</summary>
    static readonly string[] Bars = ["abcdef", "bc", "abdeg", "abcdg", "bcfg", "acdfg", "acdefg", "abc", "abcdefg", "abcdfg"];

    public override Node Build()
    {
        var numbers = Numbers(180);
        var car = Car().Reacting(Level33Ctrl.Flashing, Sounds.Horn, volume: 0.35f);
        var driver = Driver().Looping(Moves.Think).Reacting(Moves.Shrug, Sounds.Man.Hum, volume: 0.6f);
        foreach (var number in numbers)
            number.Reacting(Glint, Sounds.Tap, volume: 0.5f);
        var ticket = Prop("ticket").Named("ticket").At(0, 108).Scaled(0.8f).Hidden();
        var level = new Level33Ctrl { numbers = numbers, car = car, driver = driver, ticket = ticket };
        return Root([Scenery.Of("car-park"), .. numbers, car, PayStation(level, ticket), driver]).With(level);
    }

    /// <summary>Paid: the bays read the right way up, the ticket is out and the driver cheers beside his flashing car.</summary>
    public override Node Solved() =>
        Root([Scenery.Of("car-park"), .. Numbers(0), Car().Also(car => car["lamps"].Visible = true),
            Machine(Box("8", -50), Box("7", 50), Keys(null, null, null)),
            Moves.Cheer.Freeze(Driver(), 0.3).HoldingIn(Level33Ctrl.Hand, Prop("ticket").At(Level33Ctrl.InHand).Scaled(0.8f))]);

    /// <summary>A number touched is only paint: it glints.</summary>
    static readonly Motion Glint = Motion.Lasting(0.4).Pulse("", 0.12, 0.4, to: 0.4);

    static float BayX(int bay) => (bay - (Bays - 1) / 2f) * BayWidth;

    static Node Car() => Prop("parked-car").Named("car").At(BayX(HiddenBay) - 4, 16).Scaled(0.86f);

    static Node Driver() => (Cast.Man with { Face = Face.Thinking, Top = Tones.Teal, Bottom = Tones.Navy, Hair = Hair.Parted })
        .Named("driver").At(DriverFeet).Scaled(0.95f).Mirrored();

    // Painted flat on the ground, so squashed from the front; nearer the middle of the row they lie a little further in.
    static Node[] Numbers(float angle) =>
    [
        .. Enumerable.Range(0, Bays).Select(bay =>
            Group($"bay{FirstBay - bay}", Digit((FirstBay - bay) / 10).At(-23, 0), Digit((FirstBay - bay) % 10).At(23, 0))
                .At(BayX(bay) * 0.96f, NumberY).Scaled(0.86f, 0.7f).Turned(angle)),
    ];

    static Node Digit(int digit) => Prop("painted-digit").Also(node =>
    {
        foreach (var bar in "abcdefg")
            node[$"{bar}"].Visible = Bars[digit].Contains(bar);
        if (digit == 1)
            node["b"].X = node["c"].X = -13;
    });

    static Node PayStation(Level33Ctrl level, Node ticket)
    {
        Node first = Box("", -50), second = Box("", 50), wrong = Spot("Wrong", 0, 165);
        var keyboard =
            new KeyBoardL33 { displayText1 = first.Get<Label>(), displayText2 = second.Get<Label>(), Wrong = wrong, level = level };
        var keys = new KeyPadL33 { keyboard = keyboard, ButtonSound = Sounds.Beep, ClearAud = Sounds.Swish };
        return Machine(ticket, first, second, Keys(keys.ButtonPress, keys.ClearAnswer, keyboard.OKPress), wrong).With(keyboard, keys);
    }

    static Node Machine(params IEnumerable<Node> parts) => Prop("ticket-machine").At(StationPlace).Holding(parts);

    static Node Box(string digit, float x) => Words.Plain(digit, 76, 80, 64).At(x, 165);

    // A telephone's layout: 1 to 9 in rows of three, then clear, 0 and the green key.
    static Node Keys(Action<int>? digit, Action? clear, Action? ok) => Group([
        .. Enumerable.Range(0, 9).Select(place => Key(place + 1, digit).At(Column(place % 3), Row(place / 3))),
        Widgets.IconButton("clear", Icon.Back, Palette.Red, clear, 80).At(Column(0), Row(3)),
        Key(0, digit).At(Column(1), Row(3)),
        Widgets.IconButton("ok", Icon.Check, Palette.Green, ok, 80).At(Column(2), Row(3))]);

    static float Column(int column) => (column - 1) * 92;

    static float Row(int row) => 56 - row * 76;

    static Node Key(int digit, Action<int>? pressed) =>
        Widgets.PushButton($"key{digit}", 84, 72, Palette.Paper, () => pressed?.Invoke(digit), Widgets.Caption($"{digit}", 60, 56, 44));
}
