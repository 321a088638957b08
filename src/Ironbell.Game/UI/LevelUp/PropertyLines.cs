using static Ironbell.UI.LevelUp.UILvUpPanelCtrl;

namespace Ironbell.UI.LevelUp;

/// <summary>The value lines below a node: those of its descendants that are named after a <see cref="UIStudentProperty"/>.</summary>
internal sealed class PropertyLines(Node holder)
{
    private readonly Dictionary<UIStudentProperty, Node> _lines = holder.AllBelow<Node>(includeInactive: true)
        .Where(node => Enum.TryParse<UIStudentProperty>(node.Name, out var line) && line != UIStudentProperty.Default)
        .ToDictionary(node => Enum.Parse<UIStudentProperty>(node.Name));

    /// <summary>Shows these figures and hides the other lines.</summary>
    public void Show(IEnumerable<Figure> figures)
    {
        foreach (var line in _lines.Values)
        {
            line.Active = false;
        }

        foreach (var figure in figures)
        {
            _lines[figure.Line].Active = true;
            _lines[figure.Line].Child<Label>("Text").Text = figure.Text;
        }
    }
}
