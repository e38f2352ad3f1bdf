namespace Quibblix.Levels.L033;

/// <summary>The series is a row of parking bays, numbered for drivers who come from the other side.</summary>
[Level(33)]
sealed class ParkingSeriesScene : LevelScene
{
    const int FirstBay = 91, Bays = 6, HiddenBay = 4;
    const float BayWidth = 114, NumberY = 95;

    static readonly Motion Idling = Motion.Loop(1).Sway("", 0.8, 0.2).Fade("lamps", (0, 1), (0.4, 1), (0.5, 0), (0.9, 0), (1, 1));

    /// <summary>The lit bars of each digit, clockwise from the top, then the middle one.</summary>
    static readonly string[] Bars = ["abcdef", "bc", "abdeg", "abcdg", "bcfg", "acdfg", "acdefg", "abc", "abcdefg", "abcdfg"];

    public override Node Build()
    {
        var numbers = Numbers(180);
        var car = Car().At(BayX(HiddenBay), 150).Looping(Idling);
        var level = new Level33Ctrl { numbers = numbers, car = car, txtAnswer = Spot("txtAnswer", 0, -95) };
        return Root([Scenery.Of("car-park"), .. numbers, car, Keypad(level), level.txtAnswer]).With(level);
    }

    public override Node Solved() =>
        Root([Scenery.Of("car-park"), .. Numbers(0), Car().At(0, 310).Turned(90),
            Machine(Box("8", -58), Box("7", 58), Keys(null, null, null))]);

    static float BayX(int bay) => (bay - (Bays - 1) / 2f) * BayWidth;

    static Node Car() => Prop("parked-car");

    static Node[] Numbers(float angle) =>
    [
        .. Enumerable.Range(0, Bays).Select(bay =>
            Group(Digit((FirstBay - bay) / 10).At(-23, 0), Digit((FirstBay - bay) % 10).At(23, 0)).At(BayX(bay), NumberY)
                .Scaled(0.9f).Turned(angle)),
    ];

    static Node Digit(int digit) => Prop("painted-digit").Also(node =>
    {
        foreach (var bar in "abcdefg")
            node[$"{bar}"].Visible = Bars[digit].Contains(bar);
        if (digit == 1)
            node["b"].X = node["c"].X = -13;
    });

    static Node Keypad(Level33Ctrl level)
    {
        Node first = Box("", -58), second = Box("", 58), wrong = Spot("Wrong", 0, 122);
        var keyboard =
            new KeyBoardL33 { displayText1 = first.Get<Label>(), displayText2 = second.Get<Label>(), Wrong = wrong, level = level };
        var keys = new KeyPadL33 { keyboard = keyboard, ButtonSound = Sounds.Beep, ClearAud = Sounds.Swish };
        return Machine(first, second, Keys(keys.ButtonPress, keys.ClearAnswer, keyboard.OKPress), wrong).With(keyboard, keys);
    }

    static Node Machine(params IEnumerable<Node> parts) => Prop("ticket-machine").At(0, -232).Holding(parts);

    static Node Box(string digit, float x) => Words.Plain(digit, 96, 100, 80).At(x, 122);

    static Node Keys(Action<int>? digit, Action? clear, Action? ok) => Group([
        Widgets.IconButton("clear", Icon.Back, Palette.Red, clear).At(-224, 122),
        Widgets.IconButton("ok", Icon.Check, Palette.Green, ok).At(224, 122),
        .. Enumerable.Range(0, 10).Select(place => Key((place + 1) % 10, digit).At((place % 5 - 2) * 112, -10 - place / 5 * 116))]);

    static Node Key(int digit, Action<int>? pressed) =>
        Widgets.PushButton($"key{digit}", 100, 104, Palette.Paper, () => pressed?.Invoke(digit), Widgets.Caption($"{digit}", 80, 76, 58));
}
