namespace Quorvan.Scripts.BackGround;

/// <summary>The scenery behind the run and the battle: a sky, and layers that move the slower the farther they are.</summary>
public sealed partial class BackGroundBuilder : GameComponent
{
    public required SpriteRenderer skyBack;
    public required SpriteRenderer sunMoon;
    public required SpriteRenderer filter;
    public required TiledLayer farBack;
    public required TiledLayer middleBack;
    public required TiledLayer closeBack;
    public required TiledLayer closeFront;
    public required PropLayer close;

    private const float RunGroundLine = -2.67f;
    private const float BossGroundLine = -4.8f;

    // By difficulty index, as shares of the world's speed.
    private static readonly float[] _farSpeedArr = [0.06f, 0.06f, 0.08f, 0.08f, 0.1f, 0.1f, 0.1f];
    private static readonly float[] _middleSpeedArr = [0.15f, 0.15f, 0.23f, 0.23f, 0.3f, 0.3f, 0.3f];
    private static readonly float[] _closeBackSpeedArr = _middleSpeedArr;
    private static readonly float[] _closeSpeedArr = [0.25f, 0.25f, 0.4f, 0.4f, 0.5f, 0.5f, 0.5f];

    private static bool IsBossMap => Game.currStageKind == EStageKind.Boss;

    private static (string Name, Vector2 Position)? SunOrMoon => Game.currMapKind switch
    {
        EMapKind.City => ("sun", new Vector2(0, -1.05f)),
        EMapKind.ThemePark => ("moon", new Vector2(0, 2.25f)),
        EMapKind.SnowLand => ("moon", Vector2.Zero),
        EMapKind.Desert => ("sun", new Vector2(-1.75f, 1.05f)),
        _ => null,
    };

    /// <summary>Shows the current stage.</summary>
    public void UpdateBackGroundKind()
    {
        SetSkyBack();
        SetSunMoon();
        farBack.Show(index => Game.currAtlas[$"{Game.StagePrefix}_background_far_{index % 2}"]);
        middleBack.Show(index => Game.currAtlas[$"{Game.StagePrefix}_background_middle_{index % 2}"]);
        closeBack.Show(_ => Game.currAtlas.Find($"{Game.StagePrefix}_background_close_back"));
        closeFront.Show(_ => Game.currAtlas.Find($"{Game.StagePrefix}_background_close_front"));
        SetCloudSpriteName();
        ChangeAllSpawnCloud();
    }

    public void ResetAllCloseBackGround()
    {
        closeBack.Show(static _ => null);
        closeFront.Show(static _ => null);
    }

    /// <summary>Washes the scenery in the stage's colour.</summary>
    public void SetFilter() => filter.Color = Game.currStageKind switch
    {
        EStageKind.Resort or EStageKind.Beach => Wash("#fcffa7"),
        EStageKind.DeepSea => Wash("#e8ffb5"),
        EStageKind.PlayZone => Wash("#e2ffb7"),
        EStageKind.Safari => Wash("#ffd6ca"),
        EStageKind.GhostHouse => Wash("#4e00fd"),
        EStageKind.Village => Wash("#d4edff"),
        EStageKind.Mountain => Wash("#f898ff"),
        EStageKind.Cave => Wash("#0b0047"),
        EStageKind.Plain => Wash("#ffe3dc"),
        EStageKind.Town => Wash("#ffdda4"),
        EStageKind.Ruins => Wash("#000000", 0.15f),
        EStageKind.Aisle => Wash("#a7d8f7"),
        EStageKind.Lab => Wash("#007e54"),
        EStageKind.Cabin => Wash("#0005b5"),
        _ => Color.Clear,
    };

    protected override void OnStart()
    {
        UpdateBackGroundKind();
        if (IsBossMap)
        {
            Game.SetCloseBackgroundCount();
            close.InitCloseSprite();
        }

        InitBackGroundSpeed();
        InitBackGroundSetToUnderLine();
        InitClouds();
    }

    protected override void OnUpdate() => SpawnCloud();

    private static Color Wash(string color, float alpha = 0.1f) => Color.Hex(color).WithAlpha(alpha);

    private void SetSkyBack()
    {
        UISetter.SetSprite(skyBack, Game.currAtlas, $"{Game.StagePrefix}_sky");
        skyBack.Size = new Vector2(20, 9.9f);
    }

    private void SetSunMoon()
    {
        if (Game.currStageKind is EStageKind.Boss or EStageKind.Cave or EStageKind.GhostHouse
            && SunOrMoon is var (name, position))
        {
            UISetter.SetSprite(sunMoon, Game.currAtlas, $"{Game.currMapKindStr}_boss_{name}");
            sunMoon.Node.LocalPosition = position;
        }
    }

    private void InitBackGroundSpeed()
    {
        var difficulty = Game.testEndingIndex;
        farBack.speed = _farSpeedArr[difficulty];
        middleBack.speed = _middleSpeedArr[difficulty];
        closeBack.speed = _closeBackSpeedArr[difficulty];
        close.closeSpeed = _closeSpeedArr[difficulty];
    }

    private void InitBackGroundSetToUnderLine()
    {
        foreach (var layer in (Component[])[farBack, middleBack, close, closeBack, closeFront])
        {
            layer.Node.LocalY = IsBossMap ? BossGroundLine : RunGroundLine;
        }
    }
}
