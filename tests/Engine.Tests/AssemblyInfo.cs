// The engine keeps its clocks, input, preferences and current world in static state, so engine tests
// run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
