// Follows reference.common.glsl.
in vec4 vColor;
in vec4 vPosition;
in vec4 vNormal;
out vec4 result;

vec3 skyAt(vec2 pixel)
{
    float height = dot(skyAxis.xy, pixel) + skyAxis.z;
    float up = height * skyTop.w;
    vec3 color = mix(skyHorizon.rgb, skyMiddle.rgb, smoothstep(0.0, 0.13, up));
    color = mix(color, skyTop.rgb, smoothstep(0.08, 0.3, up));
    return mix(color, skyGround.rgb, smoothstep(0.0, 0.42, -height * skyGround.w));
}

vec3 sunlight(vec3 color, vec3 normal)
{
    float facing = dot(normal, sun.xyz);
    vec3 shade = color * mix(color, vec3(1.0), 0.62) * vec3(0.76, 0.68, 0.88);
    return mix(shade, color * (0.88 + 0.18 * facing) + 0.015 * facing, smoothstep(0.0, 0.45, facing));
}

vec3 shine(vec3 normal, vec3 toEye, float gloss)
{
    float spot = max(dot(normal, normalize(sun.xyz + toEye)), 0.0);
    float spot4 = spot * spot * spot * spot;
    float rim = smoothstep(0.45, 0.9, 1.0 - dot(normal, toEye)) * (0.1 + 0.13 * max(normal.y, 0.0));
    return vec3(0.65, 0.85, 1.0) * rim + (smoothstep(0.972, 0.99, spot) * 0.36 + spot4 * spot4 * spot4 * 0.12) * gloss;
}

void main()
{
    vec3 at = vPosition.xyz;
    vec3 toEye = eye.xyz - at;
    float range = length(toEye);
    vec3 color = vColor.rgb;
    float haze = smoothstep(40.0, 300.0, range) * sun.w;
    vec3 normal = normalize(vNormal.xyz);
    vec3 lit = sunlight(color, normal) + shine(normal, toEye / range, max(vNormal.w, 0.0));
    color = mix(mix(lit, color, max(-vNormal.w, 0.0)), wash.rgb, wash.a);
    result = vec4(mix(color, skyAt(gl_FragCoord.xy), haze), 1.0);
}
