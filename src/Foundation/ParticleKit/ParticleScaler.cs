/// <summary>Sizes and sorts the effects below its node, and removes the node once they are all over.</summary>
public sealed class ParticleScaler : Component
{
    public float scaleSize = 1;
    public int particleSortingOrder = 990;

    public void SetParticleSortingOrder(int order)
    {
        particleSortingOrder = order;
        Node.FindAll<Renderer>().ForEach(renderer => renderer.Order = order);
    }

    public void ParticleScaleChange() =>
        Node.FindAll<Particles>(includeInactive: true).ForEach(particles => particles.Node.Scaled(scaleSize));

    protected override void OnStart()
    {
        var systems = Node.FindAll<Particles>();
        systems.ForEach(particles => particles.Order = particleSortingOrder);
        if (!systems.Exists(particles => particles.Effect.Loops))
        {
            Node.Destroy(systems.Select(particles => particles.Effect.Length).DefaultIfEmpty().Max());
        }
    }
}
