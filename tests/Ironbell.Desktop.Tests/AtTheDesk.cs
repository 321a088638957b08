namespace Ironbell.Desktop.Tests;

/// <summary>The tests that share one <see cref="Desk"/>.</summary>
[CollectionDefinition(nameof(AtTheDesk), DisableParallelization = true)]
public sealed class AtTheDesk : ICollectionFixture<Desk>;
