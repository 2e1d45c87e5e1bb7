namespace Spindrome.Tests;

/// <summary>Tests that touch class-level state run one at a time in this collection.</summary>
[CollectionDefinition("ProcessState", DisableParallelization = true)]
public sealed class ProcessStateCollection
{
}
