namespace Emberwing.Foundation;

/// <summary>Tabs that each have one object for their selected look and another for their unselected look.</summary>
public sealed class TabButton : Component
{
    public required SceneObject[] selectObjs;
    public required SceneObject[] unSelectObjs;

    public void TabClick(int index)
    {
        for (var i = 0; i < selectObjs.Length; i++)
        {
            selectObjs[i].SetActive(i == index);
            unSelectObjs[i].SetActive(i != index);
        }
    }
}
