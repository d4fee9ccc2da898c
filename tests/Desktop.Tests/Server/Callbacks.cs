namespace Quorvan.Tests.Server;

internal static class Callbacks
{
    /// <summary>Runs the game until a call has answered, and a little longer to see that it answers once.</summary>
    public static T AnswerTo<T>(this HeadlessHost host, Action<Action<T>> call)
    {
        var answers = new List<T>();
        call(answers.Add);
        host.RunUntil(() => answers.Count > 0);
        host.Step(3);
        return Assert.Single(answers);
    }
}
