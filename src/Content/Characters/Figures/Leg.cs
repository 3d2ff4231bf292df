namespace Skarvo.Content;

/// <summary>A leg, in degrees that mean the same on either side: forwards, outwards, at the knee, toes out.</summary>
internal readonly record struct Leg(float Swing, float Spread, float Bend, float Turn = 0)
{
    public Quaternion Hip(int side) => Quaternion.Euler(-Swing, Turn * side, Spread * side);

    public Quaternion Knee => Quaternion.Euler(Bend, 0, 0);
}
