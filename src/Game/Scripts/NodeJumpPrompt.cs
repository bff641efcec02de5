using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.UI.Widgets;

namespace ChatPhone.Game.Scripts;

/// <summary>
/// The confirmation card over the progress chart: the checkpoint's caption, "Restart from
/// here?", and the two controls. It remembers the node that asked only while it is shown.
/// </summary>
public sealed class NodeJumpPrompt : Component
{
    public const string Question = "Restart from here?";

    public ProgNode? callerNode;

    /// <summary>Where the asking node's caption is shown; set by the scene.</summary>
    public Label? CaptionField;

    /// <summary>A line about chats of other routes that the restart also empties; set by the scene.</summary>
    public Label? NoteField;

    /// <summary>The confirming control; set by the scene.</summary>
    public Button? ConfirmButton;

    /// <summary>Gives the note for a route: what else its reset empties, or nothing.</summary>
    public Func<string, string>? NoteForRoute;

    public void GetCallerNode(ProgNode _node)
    {
        callerNode = _node;
        if (CaptionField is not null)
        {
            CaptionField.Text = _node.text?.Text ?? _node.knotPath;
        }

        if (NoteField is not null)
        {
            NoteField.Text = NoteForRoute?.Invoke(_node.route) ?? string.Empty;
        }
    }

    /// <summary>The confirmation: the asking node jumps, then the prompt closes.</summary>
    public void CallbackToNode()
    {
        var node = callerNode;
        node?.SetSaveState();
        View.SetActive(false);
    }

    /// <summary>Hidden, or closed with its screen: the node is forgotten, and the prompt does not come back without one.</summary>
    protected override void OnDeactivate()
    {
        callerNode = null;
        View.SetActive(false);
    }
}
