using System.CommandLine;

namespace Quibblix.Dev;

/// <summary>One thing <c>./dev</c> can do. Every class that implements this is offered by itself.</summary>
interface IVerb
{
    Command Describe();
}
