namespace Hoverfair.Desktop;

/// <summary>The drawing state that the passes share. All colour is premultiplied, so one way of blending serves for everything.</summary>
internal static class Gpu
{
    private const int CullFront = 0;
    private const int CullBack = 1;

    /// <summary>Whether the processor does the drawing, which changes what is cheap.</summary>
    public static bool IsSoftware { get; } =
        Gl.GetString(Gl.Renderer) is var name && (name.Contains("llvmpipe") || name.Contains("softpipe"));

    /// <summary>Solid surfaces: they hide what is behind them.</summary>
    public static void BeginOpaque()
    {
        Rlgl.DisableColorBlend();
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
    }

    /// <summary>See-through things in the world: solid surfaces hide them, and they hide nothing.</summary>
    public static void BeginBlended()
    {
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
        Rlgl.EnableDepthTest();
        Rlgl.DisableDepthMask();
    }

    /// <summary>Flat things, each on top of the last.</summary>
    public static void BeginOverlay()
    {
        BeginBlended();
        Rlgl.DisableDepthTest();
    }

    /// <summary>A software renderer places triangles on this thread and fills them on others, which idle until they are told to begin.</summary>
    public static unsafe void StartFilling()
    {
        if (IsSoftware)
            Gl.Flush();
    }

    /// <summary>Says that the last shader has been compiled. A software renderer's compiler holds megabytes of this process's memory.</summary>
    public static unsafe void ReleaseCompiler()
    {
        if (IsSoftware)
            ((delegate* unmanaged<void>)Gl.Find("glReleaseShaderCompiler"))();
    }

    public static void HideWhatIsBehind(bool hides)
    {
        if (hides)
            Rlgl.EnableDepthMask();
        else
            Rlgl.DisableDepthMask();
    }

    public static void Show(Faces faces)
    {
        if (faces == Faces.Both)
        {
            Rlgl.DisableBackfaceCulling();
            return;
        }
        // The world is left-handed, so its front faces run clockwise: the ones that OpenGL calls back faces.
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(faces == Faces.Front ? CullFront : CullBack);
    }

    public static uint Premultiplied(this Color color, float opacity = 1, Blending blending = Blending.Transparent)
    {
        float alpha = Scalar.Clamp01(color.A * opacity);
        // Light that is added is a colour that covers nothing.
        return new Color(
            color.R * alpha,
            color.G * alpha,
            color.B * alpha,
            blending == Blending.Additive ? 0 : alpha
        ).Pack();
    }
}
