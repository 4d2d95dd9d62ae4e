namespace Emberwing.Foundation;

/// <summary>Makes the <see cref="Button"/> on its object click audibly.</summary>
public class MyButton : Component
{
    protected override void OnStart() => Owner.Require<Button>().Clicked += OnButtonClick;

    protected virtual void OnButtonClick() => Sound.Current?.PlayButton();
}
