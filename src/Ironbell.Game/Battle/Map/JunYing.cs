namespace Ironbell.Battle.Map;

/// <summary>Marks a barracks (jun ying) page; it has no behaviour of its own.</summary>
public sealed class JunYing : UIFEventAutoRelease;
