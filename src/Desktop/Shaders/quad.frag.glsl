uniform sampler2D picture;

in vec4 vColor;
in vec3 vUvAndGray;
out vec4 result;

void main()
{
    vec4 color = texture(picture, vUvAndGray.xy) * vColor;
    result = vec4(mix(color.rgb, vec3(dot(color.rgb, vec3(0.3, 0.5, 0.2))), vUvAndGray.z), color.a);
}
