namespace Wumble.Desktop;

/// <summary>What draws a window's frames.</summary>
public enum Drawing
{
    /// <summary>GL, unless it fails or the processor draws it; then the processor, through Skia, which costs less.</summary>
    AsFits,

    /// <summary>GL even where the processor draws it, to compare; the processor still where GL fails.</summary>
    Gl,

    /// <summary>The processor, through Skia.</summary>
    Processor,
}
