using System.Globalization;

namespace Overleap.Engine;

/// <summary>When a transition is taken: all its parameters have the wanted values and its exit time, if any, has passed.</summary>
internal sealed class Condition
{
    private readonly List<(AnimatorParameter Parameter, bool Wanted)> terms = [];
    private readonly float exitTime;

    /// <summary>Reads a text such as "0.5 Attack !Idle". A name that is not yet a parameter becomes a trigger.</summary>
    public Condition(string text, Dictionary<string, AnimatorParameter> parameters)
    {
        foreach (string word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (float.TryParse(word, CultureInfo.InvariantCulture, out float time))
            {
                exitTime = time;
                continue;
            }

            string name = word.TrimStart('!');
            parameters.TryAdd(name, new AnimatorParameter(isTrigger: true));
            terms.Add((parameters[name], name == word));
            NeedsTrigger |= name == word && parameters[name].IsTrigger;
        }
    }

    public bool NeedsTrigger { get; }

    /// <summary>Tests the condition and, when it holds, uses up its triggers.</summary>
    public bool TryConsume(float normalizedTime)
    {
        if (normalizedTime < exitTime) return false;
        foreach (var (parameter, wanted) in terms)
        {
            if (parameter.Value != wanted) return false;
        }

        foreach (var (parameter, _) in terms)
        {
            if (parameter.IsTrigger) parameter.Value = false;
        }

        return true;
    }
}
