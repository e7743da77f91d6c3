/// <summary>Scrolls the texture of the particles on its object by a fixed step each frame.</summary>
public class MatOffsetLoop : Component
{
    public float offsetPerFrameX;
    public float offsetPerFrameY;

    private Material mat = null!;
    private Vector2 offsetPerFrame;

    protected override void OnStart()
    {
        mat = GetComponent<ParticleSystem>()!.Material;
        offsetPerFrame = new Vector2(offsetPerFrameX, offsetPerFrameY);
    }

    protected override void OnUpdate() =>
        mat.TextureOffset = new Vector2(Wrap(mat.TextureOffset.X), Wrap(mat.TextureOffset.Y)) + offsetPerFrame;

    private static float Wrap(float offset) => MathF.Abs(offset) >= 1 ? offset - MathF.Sign(offset) : offset;
}
