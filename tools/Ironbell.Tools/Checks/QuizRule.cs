/*
 * Compares the question bank with the quiz's two fixed counts and looks up each answer's texts by
 * key to find repeats.
 */
using Ironbell.UI.Quiz;

namespace Ironbell.Tools.Checks;

/// <summary>There are questions enough for a quiz, and each has four answers that differ in every language.</summary>
public sealed class QuizRule : IContentRule
{
    public IEnumerable<string> Problems()
    {
        var tables = GameConfigManager.instance;
        if (tables.questionBanks.Count < Answer.QuestionsPerQuiz)
        {
            yield return $"The quiz asks {Answer.QuestionsPerQuiz} questions, but there are only {tables.questionBanks.Count}";
        }

        // A lookup gives an empty group for an unknown key, where a dictionary would throw.
        var texts = tables.TextConfigs.ToLookup(row => $"text_{row.id}");
        foreach (var question in tables.questionBanks)
        {
            // Index pairs each text with its language's position, so "OK" in English and in
            // Japanese do not clash, but two answers reading "OK" in English do.
            var languages = question.option.SelectMany(key => texts[key]).SelectMany(row => new[] { row.en, row.cn, row.tw, row.jp }.Index());
            if (question.option.Count != Answer.AnswersPerQuestion || languages.CountBy(answer => answer).Any(same => same.Value > 1))
            {
                yield return $"Question {question.title} needs {Answer.AnswersPerQuestion} answers that differ in every language";
            }
        }
    }
}
