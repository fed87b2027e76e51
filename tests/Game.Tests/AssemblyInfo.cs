// The game keeps its singletons, the event bus and the engine's clocks in static state, so game tests
// run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
