namespace Emberwing.Engine;

/// <summary>Cuts holes into an object that catches the pointer.</summary>
public interface IPointerFilter
{
    bool Catches(Vector2 worldPoint);
}
