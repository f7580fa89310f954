// The engine has one current runtime per process, so these tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

// File modes, the machine id and the desktop opener are those of a Linux desktop.
[assembly: System.Runtime.Versioning.SupportedOSPlatform("linux")]
