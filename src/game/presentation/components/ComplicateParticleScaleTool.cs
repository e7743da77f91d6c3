/// <summary>Stretches the two arms of a particle effect, each to twice its factor, on the first frame.</summary>
public class ComplicateParticleScaleTool : Component
{
    public int rightScaleFactor;
    public ScalableParticle[] particlesGroupRight = [];
    public int leftScaleFactor;
    public ScalableParticle[] particlesGroupLeft = [];

    /// <summary>What grows with the factor: the particles' width, the emitter's width or the rate of emission.</summary>
    public enum ScaleType
    {
        startsize = 0,
        shape = 1,
        emissionRate = 2,
    }

    protected override void OnStart()
    {
        Scale(particlesGroupRight, 2 * rightScaleFactor);
        Scale(particlesGroupLeft, 2 * leftScaleFactor);
    }

    private static void Scale(ScalableParticle[] group, int multiplier)
    {
        foreach (var entry in group)
        {
            switch (entry.scaleType)
            {
                case ScaleType.startsize:
                    entry.particle.sizeMultiplier.X *= multiplier;
                    break;
                case ScaleType.shape:
                    entry.particle.shapeScale.X *= multiplier;
                    break;
                case ScaleType.emissionRate:
                    entry.particle.rate *= multiplier;
                    break;
            }
        }
    }

    [Serializable]
    public struct ScalableParticle
    {
        public ParticleSystem particle;
        public ScaleType scaleType;
    }
}
