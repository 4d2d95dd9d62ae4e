namespace Emberwing.Engine;

/// <summary>Hears the pointer come onto and leave its object.</summary>
public interface IHoverTarget
{
    void OnHover(bool isOver);
}
