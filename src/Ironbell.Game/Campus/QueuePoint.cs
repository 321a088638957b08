namespace Ironbell.Campus;

/// <summary>Where a waiting role stands, and the way it faces: towards the head of the queue.</summary>
public readonly record struct QueuePoint(Vector3 pos, Vector3 dir);
