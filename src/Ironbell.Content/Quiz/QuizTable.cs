using Ironbell.Content.Tables;
using Ironbell.Content.Texts;

namespace Ironbell.Content.Quiz;

/// <summary>Writes the quiz's questions into their table, and their wordings into the text table.</summary>
public sealed class QuizTable : ITableSource, IPhraseSource
{
    private const int FirstTextId = 611000;
    private const int IdsPerQuestion = 10;

    /// <summary>For each question, its own phrase and then those of its answers.</summary>
    private static IEnumerable<Phrase[]> Entries => Questions.All.Select((question, index) => Split(question, FirstTextId + IdsPerQuestion * index));

    public IEnumerable<GeneratedTable> Tables() =>
        [new("subject", Entries.Select(entry => new Question { title = entry[0].Key, option = [.. entry[1..].Select(answer => answer.Key)] }).ToList())];

    public IEnumerable<Phrase> Phrases() => Entries.SelectMany(entry => entry);

    private static Phrase[] Split(Wording question, int firstId)
    {
        var (cn, tw, jp) = (question.Cn.Split('|'), question.Tw.Split('|'), question.Jp.Split('|'));
        return [.. question.En.Split('|').Select((en, i) => new Phrase(firstId + i, en, cn[i], tw[i], jp[i]))];
    }
}
