/*
 * Keeps clouds drifting behind the stage: a first row is laid across the screen at the start, then
 * a new cloud is made beyond the right edge each time the world has scrolled far enough. The list
 * holds the living clouds so that a stage change can repaint them, and each cloud leaves it
 * through RemoveCloud. SetCloudSpriteName has to run before clouds are made or repainted, since
 * names are built from the fields it sets.
 */
namespace Quorvan.Scripts.BackGround;

// The clouds, or what a stage has drifting by in their place.
public sealed partial class BackGroundBuilder
{
    public required Node cloudParent;
    public required Template<Cloud> cloudPref;

    private const float _cloudYRange = 1;
    private const float _cloudMinInterval = 2;
    private const float _cloudMaxInterval = 4;
    private const float _cloudSpeed = 0.1f;

    private readonly List<Cloud> _cloudList = [];
    /// <summary>
    /// Both counters start at 0, so the first update already makes a cloud.
    /// </summary>
    private float _cloudInterval;
    private float _cloudCurrInterval;
    private string _cloudSpriteName = "";
    private int _cloudNum = 2;

    /// <summary>
    /// The "or" belongs to the pattern, so the boss test applies to both worlds.
    /// </summary>
    private static float _cloudCenterLinePosY =>
        IsBossMap && Game.currMapKind is EMapKind.Ocean or EMapKind.ThemePark ? 1 : 1.8f;

    public void RemoveCloud(Cloud cloud) => _cloudList.Remove(cloud);

    private void SetCloudSpriteName()
    {
        _cloudSpriteName = Game.currStageKind switch
        {
            EStageKind.Boss when Game.currMapKind == EMapKind.SnowLand => "snowland_cave_cloud_",
            EStageKind.Boss or EStageKind.DeepSea or EStageKind.PlayZone or EStageKind.GhostHouse
                or EStageKind.Mountain or EStageKind.Cave => $"{Game.StagePrefix}_cloud_",
            _ => "cloud_",
        };
        if (Game.currStageKind == EStageKind.DeepSea || (IsBossMap && Game.currMapKind == EMapKind.Ocean))
        {
            _cloudNum = 3;
        }
    }

    private void ChangeAllSpawnCloud() => _cloudList.ForEach(cloud => cloud.SetCloudSprite(RandomCloudName()));

    private void InitClouds()
    {
        cloudParent.LocalY = _cloudCenterLinePosY;
        // With GameRealSize.X = 9 this makes 9 clouds, from x = -9 to 7 in steps of 2.
        for (var i = 0; i < (int)(2 * GameRealSize.X / _cloudMinInterval); i++)
        {
            MakeCloud(_cloudMinInterval * i - GameRealSize.X);
        }
    }

    private void SpawnCloud()
    {
        // The count grows by 0.1 of the scroll step while clouds move by 0.2, so an interval of 3
        // leaves clouds about 6 apart.
        if (_cloudCurrInterval < _cloudInterval)
        {
            _cloudCurrInterval += _cloudSpeed * Game.ScrollStep;
            return;
        }

        (_cloudCurrInterval, _cloudInterval) = (0, Chance.Range(_cloudMinInterval, _cloudMaxInterval));
        MakeCloud(GameRealSize.X + 2);
    }

    private void MakeCloud(float x)
    {
        var cloud = cloudPref.Instantiate(cloudParent);
        cloud.Node.LocalPosition = new Vector2(x, Chance.Range(-_cloudYRange, _cloudYRange));
        cloud.InitCloud(this, RandomCloudName());
        _cloudList.Add(cloud);
    }

    private string RandomCloudName() => $"{_cloudSpriteName}{Chance.Range(0, _cloudNum)}";
}
