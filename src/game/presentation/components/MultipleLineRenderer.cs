/// <summary>Draws a line through points as a chain of stretched sprites.</summary>
public class MultipleLineRenderer : Component
{
    private const float Tilt = 1;

    /// <summary>One segment, with its pivot on its left end.</summary>
    public SpriteRenderer lineTemplate = null!;

    private readonly List<SpriteRenderer> lineSprite = [];

    /// <summary>The number of points; set it before the points themselves. Spare segments are hidden and kept.</summary>
    public int positionCount
    {
        get;
        set
        {
            field = value;
            while (lineSprite.Count < value - 1)
                lineSprite.Add(lineTemplate.Instantiate(Transform));
            for (var i = 0; i < lineSprite.Count; i++)
                lineSprite[i].SceneObject.SetActive(i < value - 1);
        }
    }

    public void SetPositions(Vector3[] positions)
    {
        for (var i = 0; i < positions.Length - 1; i++)
        {
            var segment = lineSprite[i];
            var span = positions[i + 1] - positions[i];
            segment.Size = new Vector2(span.Length(), 1);
            segment.Transform.Position = positions[i];
            segment.Transform.EulerAngles = new Vector3(Tilt, Tilt, MathF.Atan2(span.Y, span.X) * MathEx.RadiansToDegrees);
        }
    }
}
