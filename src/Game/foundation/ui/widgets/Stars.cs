namespace Emberwing.Foundation;

/// <summary>Shows the first few of the images in its object, which the template leaves all active.</summary>
public sealed class Stars : Component
{
    private List<Image>? stars;

    public void SetStar(int count)
    {
        stars ??= Owner.GetAllInChildren<Image>();
        for (var i = 0; i < stars.Count; i++)
            stars[i].Owner.SetActive(i < count);
    }
}
