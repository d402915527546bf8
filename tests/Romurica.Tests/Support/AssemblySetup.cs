// The service registry is process-wide, so tests that register services must not overlap.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
