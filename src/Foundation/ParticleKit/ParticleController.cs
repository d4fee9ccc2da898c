/// <summary>Shows one of the kit's eleven demonstrations at a time.</summary>
public sealed class ParticleController : Component
{
    /// <summary>
    /// The order is fixed by the indices in the Start methods, from the splash at 0 to the pattern
    /// at 10, so at least eleven nodes are needed.
    /// </summary>
    public required Node[] objParticles;

    public void StartSplash() => ShowOnly(0);

    public void StartTwinkle() => ShowOnly(1);

    public void StartSpin() => ShowOnly(2);

    public void StartBurst() => ShowOnly(3);

    public void StartTouch() => ShowOnly(4);

    public void StartSteam() => ShowOnly(5);

    public void StartFlyUp() => ShowOnly(6);

    public void StartFlyDown() => ShowOnly(7);

    public void StartTrail() => ShowOnly(8);

    public void StartFollow() => ShowOnly(9);

    public void StartPattern() => ShowOnly(10);

    protected override void OnStart() => HideAll();

    private void HideAll() => Array.ForEach(objParticles, static effect => effect.Active = false);

    private void ShowOnly(int index)
    {
        // Hiding them all first means no record of the current one is needed; choosing it again
        // switches it off and on.
        HideAll();
        objParticles[index].Active = true;
    }
}
