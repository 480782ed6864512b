using Xunit.Sdk;
using Xunit.v3;

// The current game and the stage are static, so the tests of one project take turns.
[assembly: Parallelization(Mode = ParallelMode.None)]
