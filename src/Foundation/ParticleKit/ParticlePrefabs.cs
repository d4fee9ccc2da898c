/// <summary>The templates of the kit's presets, by family.</summary>
public sealed class ParticlePrefabs : Component
{
    public Template<Node>[] objMiniParticles = [];
    public Template<Node>[] objFullParticles = [];
    public Template<Node>[] objWaterParticles = [];
    public Template<Node>[] objEtcParticles = [];

    /// <summary>
    /// Hands out the family's own array, not a copy, so a change to its elements shows here as
    /// well. A family without templates gives an empty array, and null means a value outside the
    /// enum.
    /// </summary>
    public Template<Node>[]? GetParticlePrefabs(Constants.EPrefabsParticle type) => type switch
    {
        Constants.EPrefabsParticle.Mini => objMiniParticles,
        Constants.EPrefabsParticle.Full => objFullParticles,
        Constants.EPrefabsParticle.Water => objWaterParticles,
        Constants.EPrefabsParticle.ETC => objEtcParticles,
        _ => null,
    };
}
