namespace Quorvan.Scripts.ContentSelect;

/// <summary>The sorting orders of the world map, from back to front. The heroes take 4 to 7.</summary>
internal static class MapOrder
{
    public const int Land = -100;
    public const int Landmarks = -50;
    public const int Sirens = -30;
    public const int Bubbles = -20;
    public const int MonitorBack = -10;
    public const int MonitorPicture = -5;
    public const int MonitorFigures = 0;
    public const int MonitorFrame = 2;
    public const int Trails = 3;
    public const int VillainBack = 14;
    public const int VillainFrame = 16;
    public const int RewardStage = 50;
    public const int TreasureBox = 52;
    public const int Sparkles = Order.Hud + 1;
    public const int Sticker = Order.Hud + 2;
    public const int Tutorial = Order.Hud + 10;
}
