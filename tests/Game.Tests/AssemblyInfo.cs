// The engine's clock, scene and progress are process-wide, so every test class that runs the
// engine shares the one collection of the assembly and they run one after another. Classes that
// only render sound, break lines or read the compiled game touch none of it: each names a
// collection of its own (PureCollection) and runs beside the engine's tests.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]
