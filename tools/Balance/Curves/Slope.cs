namespace PennyRow.Balance.Curves;

/// <summary>A curve through a few points that grows by a steady percentage between them and carries on past both ends.</summary>
internal sealed class Slope(params (double X, double Y)[] points)
{
    public double At(double x)
    {
        var next = 1;
        while (next < points.Length - 1 && points[next].X < x)
        {
            next++;
        }

        var (from, to) = (points[next - 1], points[next]);
        return from.Y * Math.Pow(to.Y / from.Y, (x - from.X) / (to.X - from.X));
    }
}
