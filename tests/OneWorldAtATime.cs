// A process has one current world. The test projects still run side by side, each in its own process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
