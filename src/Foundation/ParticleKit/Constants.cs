/// <summary>The particle kit's measures, and which lines of <c>effects/kit.fx</c> tune each of its presets.</summary>
public static class Constants
{
    public const int PPU = 100;
    public const int DEFAULT_SCREEN_WIDTH = 1280;
    public const int DEFAULT_SCREEN_HEIGHT = 720;

    /// <summary>
    /// Built once, when the class is initialised. Each entry gives the title, then the lines for
    /// the default, Emission and Shape sections. A fifth argument, as in FLY DOWN, FLY UP and
    /// STEAM, adds a Noise section.
    /// </summary>
    public static readonly string[] MINI_INFO =
    [
        Describe("FLY DOWN", "speed, life: how far they sink", "rate", "box: the width", "sway: 좌우 흔들림"),
        Describe("FLY UP", "speed, life: how far they rise", "rate", "box: the width", "sway: 좌우 흔들림"),
        Describe("FOLLOW", "world: they stay behind\nlife: the trace's length", "rate", "circle: its thickness"),
        Describe("PATTERN", "speed: how far the rings spread\nspin", "burst: one time for each ring", "ring"),
        Describe("SPARKLE", "size, life\ngrow: 반짝이는 속도", "rate", "circle: the area"),
        Describe("Splash", "speed, gravity: the arc", "burst: the number of drops", "direction: the fan"),
        Describe("SPREAD BURST", "speed, drag: how far it reaches", "burst", "circle"),
        Describe("SPREAD SPIN", "speed\nspin: 회전 속도", "rate", "ring"),
        Describe("SPREAD Light (Star Effect)", "moveSpeed, sizeSpeed, colorSpeed", "one sprite a star", "a point"),
        Describe("Round Effect", "size, grow: how wide it gets", "burst: one time for each ring", "a point"),
        Describe("STEAM", "speed, grow, alpha", "rate: 연기의 양", "direction: the cone", "sway"),
        Describe("TAIL", "world: they stay behind\nlife: the tail's length", "rate", "a point"),
    ];

    /// <summary>
    /// Same layout as MINI_INFO; here only FLUTTER has a Noise section.
    /// </summary>
    public static readonly string[] FULL_IFNO =
    [
        Describe("CENTER", "speed, life: up to the screen's edge", "rate", "ring: the clear middle"),
        Describe("FAN FARE", "speed, gravity, drag: the arc", "burst: 색종이 개수", "at, direction: the two cannons"),
        Describe("FLUTTER", "speed, spin", "rate", "box: the screen's width", "sway: 좌우 흔들림"),
        Describe("POP", "size, grow", "rate", "box: the whole screen"),
        Describe("TOP UNDER", "speed, life: how far they come in", "rate", "at, box: the two edges"),
    ];

    /// <summary>
    /// Selects the family of templates that ParticlePrefabs returns. A new value needs its own case
    /// there, or the lookup gives null.
    /// </summary>
    public enum EPrefabsParticle
    {
        Mini = 0,
        Full = 1,
        Water = 2,
        ETC = 3,
    }

    /// <summary>
    /// Puts each heading on its own line with its text below, in rich text tags. A line break
    /// inside an argument makes a further line in the same section: TAIL has two lines under
    /// default, world and life. With noise null the text ends after the shape, so TAIL closes with
    /// "a point", while STEAM goes on with the Noise heading and "sway".
    /// </summary>
    private static string Describe(string title, string main, string emission, string shape, string? noise = null) =>
        $"<size=20><b><color=red>{title}</color></b></size>\n<b>default</b>\n{main}\n<b>Emission</b>\n{emission}"
        + $"\n<b>Shape</b>\n{shape}{(noise == null ? "" : $"\n<b>Noise</b>\n{noise}")}";
}
