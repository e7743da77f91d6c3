/// <summary>Fades or recolours an image or a text.</summary>
public class UIGraphicEffectPlayer : ColorTweenEffectPlayer<Graphic>;
