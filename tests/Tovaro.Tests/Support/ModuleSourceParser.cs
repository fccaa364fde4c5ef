using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Tovaro.Tests.Support;

/// <summary>Reads a generated module source the way the compiler does.</summary>
internal static class ModuleSourceParser
{
    /// <summary>The syntax errors of <paramref name="source"/>, as text.</summary>
    public static List<string> Errors(string source) =>
        CSharpSyntaxTree.ParseText(source).GetDiagnostics()
            .Where(d => d.Severity == DiagnosticSeverity.Error)
            .Select(d => d.ToString())
            .ToList();

    /// <summary>Every indexer assignment of the source: the key member and the value the compiler gives its literal.</summary>
    public static List<(string Member, string Value, bool Verbatim)> Assignments(string source)
    {
        var root = CSharpSyntaxTree.ParseText(source).GetRoot();
        var result = new List<(string, string, bool)>();
        foreach (var assignment in root.DescendantNodes().OfType<AssignmentExpressionSyntax>())
        {
            var access = (ElementAccessExpressionSyntax)assignment.Left;
            var key = (MemberAccessExpressionSyntax)access.ArgumentList.Arguments[0].Expression;
            var literal = ((LiteralExpressionSyntax)assignment.Right).Token;
            result.Add((key.Name.Identifier.Text, literal.ValueText, literal.Text.StartsWith('@')));
        }

        return result;
    }
}
