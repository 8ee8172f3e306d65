// The game's statics (singleton instances, the drag state) are part of its design, so game tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
