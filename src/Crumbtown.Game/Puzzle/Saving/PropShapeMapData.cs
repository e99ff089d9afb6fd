namespace PuzzleGame;

/// <summary>An offer slot as it is saved. A used slot has shape 0 and keeps its stale colour and angle.</summary>
public sealed class PropShapeMapData
{
    public byte ShapeType { get; set; }

    public byte BlockType { get; set; }

    public float Angle { get; set; }
}
