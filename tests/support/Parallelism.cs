// There is one engine per process, so the tests of an assembly take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
