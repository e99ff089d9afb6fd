/*
 * Finds widgets by their path below the element's node and routes button clicks into one
 * overridable method. A typed getter returns null both when the node is missing and when it lacks
 * the widget, but only the missing node is logged. Buttons are told apart by the name given when
 * the listener was added.
 */
using Crumbtown.Game.Framework.Widgets;

namespace Crumbtown.Game.Framework.Utilities;

/// <summary>An element made of widgets, whose buttons all report to one handler.</summary>
public class UiBaseElement(Node node) : BaseElement(node)
{
    /// <summary>The widget of that kind at a path; a missing node is reported.</summary>
    public T? GetUi<T>(string path) where T : Component => CheckPath(path)?.TryGet<T>();

    public Label? GetUiText(string path) => GetUi<Label>(path);

    public Button? GetUiButton(string path) => GetUi<Button>(path);

    public Image? GetUiImage(string path) => GetUi<Image>(path);

    public Image? GetUiRawImage(string path) => GetUi<Image>(path);

    public TextField? GetUiInputField(string path) => GetUi<TextField>(path);

    public StackLayout? GetUiHorizontalLayoutGroup(string path) => GetUi<StackLayout>(path);

    public Toggle? GetUiToggle(string path) => GetUi<Toggle>(path);

    public UIToggleGroup? GetUiToggleGroup(string path) => GetUi<UIToggleGroup>(path);

    public Node? GetUiSceneObject(string path) => GetSceneObject(path);

    /// <summary>
    /// Unlike GetUiSceneObject, this logs nothing when the path leads nowhere.
    /// </summary>
    public Node? GetUiTransform(string path) => GetTransform(path);

    public void SetPivot(Node node, Vector2 pivot) => node.Pivot = pivot;

    /// <summary>Makes <see cref="OnBtnClickCallBack"/> the button's only listener.</summary>
    public Button? AddBtnClickClickListenter(string btnPath, string btnName)
    {
        // Clearing first means that a repeated call does not make one click run the handler twice;
        // it also drops listeners added elsewhere.
        var button = RemoveBtnClickClickListenter(btnPath);
        button?.Clicked += () => OnBtnClickCallBack(btnName, button);
        return button;
    }

    public Button? RemoveBtnClickClickListenter(string btnPath)
    {
        var button = Node.Find(btnPath)?.TryGet<Button>();
        // A node without a Button gives the same message as a missing node.
        if (button is null)
            LauncherLog.Info(NotFound(btnPath));
        button?.ClearListeners();
        return button;
    }

    protected virtual void OnBtnClickCallBack(string btnName, Button button)
    {
    }
}
