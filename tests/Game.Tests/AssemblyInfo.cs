// The engine's clock, scene and progress are process-wide, so test classes run one after another.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
