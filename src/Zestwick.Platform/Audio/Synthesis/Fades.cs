namespace Zestwick.Platform.Audio;

/// <summary>Smooth (raised-cosine) gain ramps.</summary>
public static class Fades
{
    /// <summary>1 until the last <paramref name="length"/> samples of <paramref name="count"/>, then down to 0.</summary>
    public static double Out(int index, int count, int length)
    {
        int left = count - index;
        if (left >= length) return 1;
        return left <= 0 ? 0 : Smooth((double)left / length);
    }

    /// <summary>For loop beds: rises from silence over <paramref name="edgeSeconds"/> and falls back to it at the end.</summary>
    public static double Edges(double time, double seconds, double edgeSeconds)
    {
        double distance = Math.Min(time, seconds - time);
        if (distance >= edgeSeconds) return 1;
        return distance <= 0 ? 0 : Smooth(distance / edgeSeconds);
    }

    private static double Smooth(double x) => 0.5 - 0.5 * Math.Cos(Math.PI * x);
}
