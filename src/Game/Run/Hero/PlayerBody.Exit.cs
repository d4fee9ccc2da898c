namespace Quorvan.Scripts.Map;

// The flight after the boss, which ends the run.
public sealed partial class PlayerBody
{
    /// <summary>The fraction of the flight at which the hero is out of sight.</summary>
    private const float OutOfSight = 0.95f;

    public void EndRunGameSeq(BezierPath curve)
    {
        Sounds.Play("run_character_zet");
        SetPlayerAnimState(EPlayerAnimState.Run);
        SetPlayerAnim(_follow);
        StartRoutine(CFlyAlong(curve));
    }

    private IEnumerator<Wait> CFlyAlong(BezierPath curve)
    {
        for (var bezierPer = 0f; bezierPer <= OutOfSight;)
        {
            Node.Rotation =
                CalculateUtil.GetAngleTwoPointDegree(curve.PointAt(bezierPer), curve.PointAt(bezierPer + 0.001f));
            bezierPer += Time.Delta;
            Node.Position = curve.PointAt(bezierPer);
            yield return Wait.Frame;
        }

        Game.MoveToBossScene();
    }
}
