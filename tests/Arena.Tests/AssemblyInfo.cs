// The engine has one current runtime per process, so these tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
