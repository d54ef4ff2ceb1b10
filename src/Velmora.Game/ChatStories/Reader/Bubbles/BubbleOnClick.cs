namespace Velmora.ChatStories;

/// <summary>Reports a tap on a bubble to the chapter editor. While it is not active, taps pass through to the chat.</summary>
public sealed class BubbleOnClick : Component
{
    int index;

    Node SelectedBorder => Node["SelectedBorder"];

    public void Init(int index, bool active)
    {
        this.index = index;
        Node.Get<OnClickNotDrug>().Enabled = active;
    }

    public void OnClick()
    {
        SelectedBorder.SetActive(true);
        ModuleC.Instance.Constuctor?.OnSelect(index);
    }

    public void Unselect() => SelectedBorder.SetActive(false);

    protected override void OnCreated() => Node.Get<OnClickNotDrug>().onClickEvent += OnClick;
}
