namespace Tesmarin.Art.Brushes;

/// <summary>A place in canvas units, y down. An outline runs smoothly through it unless it is a corner.</summary>
internal readonly record struct Point(double X, double Y, bool IsCorner = false)
{
    public double Length => Sqrt(X * X + Y * Y);

    /// <summary>Its direction from the origin, in degrees clockwise from +x.</summary>
    public double Heading => double.RadiansToDegrees(Atan2(Y, X));

    public Point Corner => this with { IsCorner = true };

    public static implicit operator Point((double X, double Y) point) => new(point.X, point.Y);

    public static implicit operator Point((double X, double Y, bool IsCorner) point) => new(point.X, point.Y, point.IsCorner);

    public static Point operator +(Point a, Point b) => new(a.X + b.X, a.Y + b.Y, a.IsCorner);

    public static Point operator -(Point a, Point b) => new(a.X - b.X, a.Y - b.Y, a.IsCorner);

    public static Point operator *(Point point, double factor) => new(point.X * factor, point.Y * factor, point.IsCorner);

    /// <summary>The point at a distance from the origin, so many degrees clockwise from +x.</summary>
    public static Point Polar(double distance, double degrees) => new Point(distance, 0).Turned(degrees);

    public void Deconstruct(out double x, out double y) => (x, y) = (X, Y);

    public Point Toward(Point other, double share) => new(X + (other.X - X) * share, Y + (other.Y - Y) * share);

    public Point Turned(double degrees)
    {
        var (sin, cos) = SinCos(double.DegreesToRadians(degrees));
        return new(X * cos - Y * sin, X * sin + Y * cos, IsCorner);
    }
}
