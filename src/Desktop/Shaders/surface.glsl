// What differs from one draw to the next. SurfaceUniforms.cs lays it out.
uniform vec4 surface[6];
#define teamColor surface[0]
#define tint surface[1]
#define wash surface[2]
#define patternColor surface[3].rgb
#define grayscale surface[3].w
#define uvOffset surface[4].xy
#define outlineWidth surface[4].z
#define softDepth surface[4].w
#define coverage surface[5].x
