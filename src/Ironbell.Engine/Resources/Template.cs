namespace Ironbell.Engine.Resources;

/// <summary>Builds a fresh tree each time it is called; the tree comes to life when it is added to a live node.</summary>
public delegate Node Template();
