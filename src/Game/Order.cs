/*
 * Fixes which sprites cover which across the run and the battle: a higher number is drawn in
 * front. Other code builds on these values with small offsets, so the gaps between them matter as
 * well as their sequence.
 */
namespace Quorvan.Scripts;

/// <summary>The sorting orders of the run and the battle, from back to front.</summary>
public static class Order
{
    public const int Sky = -100;
    public const int SunMoon = -95;
    public const int Clouds = -90;
    public const int Far = -80;
    public const int Middle = -70;
    public const int Props = -60;
    public const int CloseBack = -55;
    public const int CloseFront = -50;
    public const int Filter = -45;
    public const int TunnelBack = -30;
    public const int TunnelDoor = -20;
    public const int Lane = -10;
    public const int Hole = -4;
    public const int Tile = -3;
    public const int Floor = -2;
    public const int Obstacle = 1;
    public const int Item = 2;
    public const int Boss = 3;
    public const int BossAtk = 4;
    public const int Creature = 5;
    public const int Hero = 6;
    public const int AttackingCreature = 7;
    /// <summary>
    /// Equal to AttackingCreature, so the number alone does not decide which of the two is in
    /// front.
    /// </summary>
    public const int Shot = 7;
    public const int Charms = 8;
    public const int Hearts = 9;
    public const int BossGauge = 10;
    /// <summary>
    /// Supporting heroes in the victory use orders up to 14, so this must stay above that.
    /// </summary>
    public const int FinalAttack = 15;
    public const int TunnelFront = 20;
    public const int Effects = 30;
    public const int ScreenInk = 40;
    public const int VisitingBoss = 99;
    public const int Warning = 110;
    public const int Tutorial = 200;
    /// <summary>
    /// The converter's layers spread from 20 below this to 12 above it, so that range needs to stay
    /// free.
    /// </summary>
    public const int Hud = 1000;
    public const int Countdown = 1100;
    public const int Touch = 1200;
}
