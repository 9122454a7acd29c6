namespace Hoverfair.Engine.Animation;

/// <summary>A value that runs through keys of (time, value) in rising time, and stays level beyond them.</summary>
public sealed record Curve(Vector2[] Keys, Ease Ease = Ease.Linear)
{
    public float At(float time)
    {
        for (int i = 1; i < Keys.Length; i++)
        {
            if (time <= Keys[i].X)
                return float.Lerp(Keys[i - 1].Y, Keys[i].Y, Ease.At(Scalar.Share(Keys[i - 1].X, Keys[i].X, time)));
        }
        return Keys[^1].Y;
    }
}
