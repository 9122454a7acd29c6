// A process holds one running game, so the tests of a project take turns; the projects run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
