namespace Nolvanta.UIv2;

/// <summary>Marks a view whose widget fields are assigned by its template.</summary>
public interface IAssignable;
