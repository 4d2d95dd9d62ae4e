namespace Emberwing.Battle;

/// <summary>An engine in a ship's picture, in its units from the centre. One off the centre line has a twin.</summary>
public readonly record struct Nozzle(float X, float Y, float Width)
{
    /// <summary>Where the flames start, in the units of the object that shows the picture.</summary>
    public IEnumerable<Vector2> Places()
    {
        var place = new Vector2(X, Y) / Camera.CanvasUnitsPerWorldUnit;
        return X == 0 ? [place] : [place, place with { X = -place.X }];
    }
}
