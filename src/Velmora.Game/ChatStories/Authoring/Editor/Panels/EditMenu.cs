/*
 * Connects the buttons of the bubble's menu to the editor's methods, which take no index and read
 * the selected one themselves.
 */
namespace Velmora.ChatStories;

/// <summary>What can be done with the selected bubble. A tap beside it drops the selection.</summary>
public sealed class EditMenu(Node view, ConstuctorController editor) : Component
{
    readonly Node textEdit = view.Part("EditTextButton");
    readonly Node imageEdit = view.Part("EditImageButton");

    /// <summary>
    /// Has to run for each new selection, since the buttons keep the state of the last one.
    /// </summary>
    public void Init(bool isText)
    {
        textEdit.SetActive(isText);
        imageEdit.SetActive(!isText);
    }

    protected override void OnCreated()
    {
        // ClosePanels also unselects the bubble, which hiding this node alone would not do.
        Node["Background"].GoesBack(editor.ClosePanels);
        textEdit.OnClick(editor.OpenReplicaEditor);
        imageEdit.OnClick(editor.OpenImageEditor);
        Node.Part("DeleteButton").OnClick(editor.RemoveSelectedReplica);
        Node.Part("AddAboveButton").OnClick(editor.AddAbove);
        Node.Part("AddBelowButton").OnClick(editor.AddBelow);
        Node.Part("ImageAboveButton").OnClick(editor.AddImageAbove);
        Node.Part("ImageBelowButton").OnClick(editor.AddImageBelow);
    }
}
