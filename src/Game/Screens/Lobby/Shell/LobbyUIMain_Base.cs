/*
 * Places LobbyUIMain under UIBase without adding any widgets.
 */
namespace Skarvo;

public abstract class LobbyUIMain_Base : UIBase;
