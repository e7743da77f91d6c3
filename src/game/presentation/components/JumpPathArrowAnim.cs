/// <summary>Sends arrows along the sprite on its object, fading them in and out at the ends.</summary>
public class JumpPathArrowAnim : Component
{
    public SpriteRenderer arrowTemplate = null!;

    /// <summary>Seconds between two arrows.</summary>
    public float interval = 0.5f;

    /// <summary>The distance from each end over which an arrow fades.</summary>
    public float alphaDist = 0.5f;

    /// <summary>The distance that an arrow moves in one frame.</summary>
    public float speed = 0.05f;

    private readonly List<SpriteRenderer> arrowSprites = [];
    private SpriteRenderer line = null!;
    private Color arrowColor;
    private float time;

    private float lineWidth => line.Size.X;

    protected override void OnStart()
    {
        line = GetComponent<SpriteRenderer>()!;
        arrowColor = arrowTemplate.Color;
        var spacing = interval / Time.UnscaledDeltaTime * speed;
        var count = spacing > 0 ? (int)(lineWidth / spacing) : 0;
        for (var i = 0; i < count; i++)
            AddArrow().Transform.LocalPosition = new Vector3(lineWidth / count * i, 0, 0);
    }

    protected override void OnUpdate()
    {
        SpawnWhenDue();
        SpriteRenderer? passed = null;
        foreach (var arrow in arrowSprites)
        {
            if (Advance(arrow) > lineWidth)
                passed = arrow;
        }

        if (passed is null)
            return;

        arrowSprites.Remove(passed);
        passed.SceneObject.Destroy();
    }

    private void SpawnWhenDue()
    {
        if (time < interval)
        {
            time += Time.UnscaledDeltaTime;
            return;
        }

        time = 0;
        AddArrow();
    }

    /// <summary>Fades and moves an arrow, and gives how far along it was.</summary>
    private float Advance(SpriteRenderer arrow)
    {
        var x = arrow.Transform.LocalPosition.X;
        if (x >= lineWidth - alphaDist)
            arrow.Color = arrowColor.WithAlpha(MathEx.Clamp01((lineWidth - x) / alphaDist));
        else if (x <= alphaDist)
            arrow.Color = arrowColor.WithAlpha(MathEx.Clamp01(x / alphaDist));
        arrow.Transform.LocalPosition = new Vector3(x + speed, 0, 0);
        return x;
    }

    private SpriteRenderer AddArrow()
    {
        var arrow = arrowTemplate.Instantiate(Transform);
        arrow.SceneObject.SetActive(true);
        arrowSprites.Add(arrow);
        return arrow;
    }
}
