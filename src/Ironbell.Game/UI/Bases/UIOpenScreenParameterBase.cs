namespace Ironbell.UI.Bases;

/// <summary>What a screen may be told when it is shown.</summary>
public class UIOpenScreenParameterBase;
