/*
 * Drives a text field and the log viewer through the host's simulated mouse, keyboard and
 * clipboard, then compares the plain text that their labels show.
 */
using Crumbtown.Tests.Framework;

namespace Crumbtown.Tests.Engine;

public sealed class TextWidgetTests : BareStage
{
    [Fact]
    public void AFieldTakesKeysOnlyWhileItHasTheFocus()
    {
        var label = Place(new Label());
        var field = label.Node.Add(new TextField { MaxLength = 8 });
        Host.Type("lost");
        Host.Click(Screen.Center);
        Host.Type("<b>ที่");
        // One backspace takes the whole Thai cluster, three chars long, and leaves "<b>". The
        // paste drops its line break and is cut at MaxLength: 3 + 5 characters make "<b>12345".
        Host.PressKey(Key.Backspace);
        Host.Clipboard = "12\n3456789";
        Host.PressKey(Key.Paste);
        Assert.Equal(("<b>12345", "<b>12345"), (field.Text, label.PlainText));

        Host.Click(Vector2.One);
        Assert.False(field.HasFocus);
        Host.Click(Screen.Center);
        // A field whose node is switched off must give up the focus by itself.
        field.Node.Active = false;
        Assert.Null(Keyboard.Focus);
    }

    [Fact]
    public void TheLogViewerOpensByItsButtonAndFollowsTheLog()
    {
        var node = Stage.Scene.AddChild(LogViewer.Create());
        Log.Warning("before");
        Host.Click(node["Btn_Toggle"].ScreenRect.Center);
        Log.Warning("<b>after");
        Host.Step();
        Assert.Equal(["before", "<b>after"], node["List/Rows"].AllInChildren<Label>().Select(label => label.PlainText));

        node.Destroy();
        Host.Step();
        Assert.Null(LogViewer.Current);
    }
}
