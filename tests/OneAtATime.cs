// A process holds one running game, so the tests of an assembly take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
