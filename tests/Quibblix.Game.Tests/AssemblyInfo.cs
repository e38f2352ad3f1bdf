// The game keeps its state in statics, so its tests cannot run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
