/*
 * Turns one assignment statement into a variable, an operator and a value, and computes what the
 * operator makes of a current value. Parsing changes no story variable: InstructionRunner builds
 * the instruction, checks BadParse and only then has it applied. The script context supplies the
 * known variables and the price multipliers, which are worked into Value during construction.
 */
using Velmora.Foundation;

namespace Velmora.Story;

public enum DInstuctionVarType
{
    Integer = 0,
    Boolean = 1,
}

public enum DInstuctionAction
{
    Minus = 0,
    Plus = 1,
    Divide = 2,
    Equal = 3,
}

/// <summary>One assignment of an Instruction node, such as "Currency.Premium -= 5".</summary>
public sealed class AInstruction
{
    // In the order of DInstuctionAction; "=" comes last because the others contain it.
    static readonly string[] Signs = ["-=", "+=", "/=", "="];

    public AInstruction(string statement, ScriptContext context)
    {
        // Must be set before Parse runs, because Multiplied reads it to choose the price factor.
        isUniqueCard = context.AfterCardChoice;
        var text = ScriptText.Clean(statement);
        BadParse = !Parse(text, context);
        if (BadParse)
            OwnDebug.LogError("INSTRUCTION PARSE ERROR!" + text);
    }

    /// <summary>The right-hand value, after price multipliers and, once applied, after the video discount.</summary>
    public int Value { get; internal set; }
    public string Variable { get; private set; } = "";
    /// <summary>
    /// Stays Integer unless the right side is true or false.
    /// </summary>
    public DInstuctionVarType VarType { get; private set; }
    public DInstuctionAction ActionType { get; private set; }
    public bool BadParse { get; }
    public bool isUniqueCard { get; }

    /// <summary>What the operator makes of the variable's current value. Division rounds up.</summary>
    public int ResultFor(int current) => ActionType switch
    {
        DInstuctionAction.Minus => current - Value,
        DInstuctionAction.Plus => current + Value,
        DInstuctionAction.Divide => Divide(current),
        _ => Value,
    };

    int Divide(int current)
    {
        OwnDebug.Log($"divide {current} to {Value}");
        // The cast to double keeps the fraction for Ceiling: 7 divided by 2 is 3.5 and gives 4,
        // where integer division would already have cut it to 3. Parse rejects a divisor of 0.
        var result = (int)Math.Ceiling((double)current / Value);
        OwnDebug.Log($"result {result}");
        return result;
    }

    bool Parse(string text, ScriptContext context)
    {
        if (ScriptText.SplitAtSign(text, Signs) is not var (sign, left, right))
        {
            OwnDebug.Log("bad sign index" + text);
            return false;
        }

        Variable = left;
        ActionType = (DInstuctionAction)sign;
        if (!context.Variables.ContainsKey(Variable))
        {
            OwnDebug.Log("bad parse var name");
            return false;
        }

        // A flag can only be assigned with "="; any other operator makes the statement a bad
        // parse.
        if (ScriptText.Boolean(right) is { } flag)
        {
            VarType = DInstuctionVarType.Boolean;
            Value = flag;
            return ActionType == DInstuctionAction.Equal;
        }

        // Only a number written in the script is multiplied; a value taken from another variable
        // is used unchanged. With a factor of 1.5, a written diamond price of 5 becomes 7.5 and
        // rounds to 8.
        var value = ScriptText.Integer(right) is { } number
            ? Multiplied(number, context)
            : ScriptText.Variable(right, context.Variables);
        Value = value ?? 0;
        // Fails when the right side names an unknown variable, or when a division would have 0 as
        // its divisor.
        return value is not null && !(ActionType == DInstuctionAction.Divide && Value == 0);
    }

    /// <summary>
    /// The target variable decides the factor: diamonds depend on whether a card was chosen, rubies
    /// on whether the wardrobe is open, and other variables keep the number as written.
    /// </summary>
    int Multiplied(int number, ScriptContext context)
    {
        if (Variable.Contains("." + StoryCurrency.PremiumWord, StringComparison.OrdinalIgnoreCase))
            return context.Factors.InDiamonds(number, isUniqueCard);
        if (Variable.Contains("." + StoryCurrency.RubyWord, StringComparison.OrdinalIgnoreCase))
            return context.Factors.InRuby(number, context.InWardrobe);
        return number;
    }
}
