namespace Zlt20.Toolkit.Layout;

/// <summary>Children on top of one another, the last in front. Each fills the stack unless it aligns itself.</summary>
public class Stack : Widget;
