namespace Overleap.Engine;

/// <summary>Bold thickens and italic slants whatever font is used.</summary>
[Flags]
public enum FontStyle { Normal = 0, Bold = 1, Italic = 2, BoldItalic = Bold | Italic }
