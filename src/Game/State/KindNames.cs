namespace Quorvan.Scripts;

/// <summary>The lower-case names from which the keys of sounds, pictures and tables are put together.</summary>
public static class KindNames
{
    public const int StagesPerWorld = 3;

    extension(Enum kind)
    {
        public string Key => kind.ToString().ToLowerInvariant();
    }

    extension(EMapKind world)
    {
        public EStageKind FirstStage => (EStageKind)(((int)world - 1) * StagesPerWorld);

        public EStageKind[] Stages => [world.FirstStage, world.FirstStage + 1, world.FirstStage + 2];
    }
}
